using Bunker.Engine.World;

namespace Bunker.Game.Defence.Enemies;

/// <summary>One enemy of a wave: what it is, where it appears, and the seconds waited before it does.</summary>
public sealed class WaveSettings(Func<EnemyController> enemyTemplate, Node spawner, float spawnDelay)
{
    public Func<EnemyController> EnemyTemplate { get; private set; } = enemyTemplate;

    public Node CurrentSpawner { get; private set; } = spawner;

    public float SpawnDelay { get; private set; } = spawnDelay;

    public void SetEnemyTemplate(Func<EnemyController> template) => EnemyTemplate = template;

    public void SetSpawner(Node node) => CurrentSpawner = node;

    public void SetSpawnDelay(float seconds) => SpawnDelay = seconds;
}

/// <summary>One wave: its enemies in the order in which they appear.</summary>
public sealed class Waves(WaveSettings[] enemies)
{
    public IReadOnlyList<WaveSettings> WaveSettings { get; private set; } = enemies;

    public void SetWaveSettings(WaveSettings[] waveSettings) => WaveSettings = waveSettings;
}
