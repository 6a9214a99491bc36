using Bunker.Engine.World;

namespace Bunker.Game.Defence.Enemies;

/// <summary>One enemy of a wave: what it is, where it appears, and the seconds waited before it does.</summary>
public sealed record WaveSettings(Func<EnemyController> EnemyTemplate, Node CurrentSpawner, float SpawnDelay);
