/*
 * Runs the defence's waves from first countdown to last kill. On set-up it settles the sprites and
 * the list of waves, then starts RunWaves, which for each wave fills the queue yetToCome, counts
 * down on the HUD, announces the wave and launches SpawnWave. SpawnWave empties that queue one
 * enemy at a time, and the emptied queue is what lets RunWaves go on. Kills arrive separately
 * through a signal and lower _activeEnemies. Whichever comes last, the final spawn or the final
 * kill, makes TryComplete announce wave 0.
 */
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Engine.Drawing;
using Bunker.Engine.Storage;
using Bunker.Engine.World;
using Bunker.Game.Defence.Hud;
using Bunker.Game.Defence.Session;

namespace Bunker.Game.Defence.Enemies;

/// <summary>Sends the waves by the clock, without waiting for kills, and announces when no enemy is left.</summary>
public sealed class WaveController : Component
{
    const int MoreEachWave = 6;

    /// <summary>Carries the wave that starts, from 1, and the total. Wave 0 means that all are over.</summary>
    public static readonly Signal<int, int> OnWaveChanged = new();

    public required Node _targetposition;
    public required Camera _camera;
    public required Func<EnemyController> _enemyTemplate;
    public required IReadOnlyList<Node> _spawnPoints;
    public required PlayerHUD hud;
    public string _spritesFolderPath = "Sprites/Enemy";
    public float _delayBeforeFirstWave = 3;
    public float _delayBetweenWaves = 5;
    public float _baseSpawnDelay = 1;
    public int _numberOfWaves = 5;
    public int _enemyCountDefault = 25;

    /// <summary>The sizes of the first waves, where they are not to follow the rule.</summary>
    public IReadOnlyList<int> _enemiesPerWave = [];

    /// <summary>False keeps the <see cref="_waves"/> that the scene gives.</summary>
    public bool _autoGenerateWaves = true;
    public IReadOnlyList<Waves> _waves = [];

    Sprite[] sprites = [];

    // An enemy's look is drawn apart from the rules' dice, which place the waves.
    readonly RandomSequence looks = Dice.Apart();
    /// <summary>
    /// Shared by RunWaves, which refills it only once it is empty, and SpawnWave, which takes from
    /// it. An enemy stays in it until it is on the stage.
    /// </summary>
    Queue<WaveSettings> yetToCome = [];
    Routine? spawner;
    int _activeEnemies;
    bool _allWavesSpawned;
    bool _sessionCompleted;

    /// <summary>Starts sending the current wave, unless it is on its way or has come.</summary>
    public void LaunchWave()
    {
        // The queue is filled before the countdown, so a call during the delay starts the wave
        // early. The later call from RunWaves then finds the spawner running or the queue empty,
        // and does nothing.
        if (yetToCome.Count > 0 && spawner is not { IsRunning: true })
            spawner = Run(SpawnWave());
    }

    protected override void OnWake() => Listen(EnemyController.OnEnemyDestroyed, _ => HandleEnemyDestroyed());

    protected override void OnSetUp()
    {
        LoadSprites();
        // Nothing stored, or nothing above none, leaves the scene's own count.
        if (Settings.GetInt(IDefenceLauncher.WaveCountKey, 0, 0, BrodekController.MostDefenceWaves) is > 0 and var stored)
        {
            _numberOfWaves = stored;
            Log.Info($"WaveController: Количество волн из настроек: {stored}");
        }

        if (_autoGenerateWaves)
        {
            // Spawn points are picked here for all waves at once, before the first countdown. This
            // must follow the reading of the stored count, which sets how many waves are made.
            _waves = [.. Enumerable.Range(0, _numberOfWaves).Select(GenerateWave)];
            Log.Info($"Автоматически сгенерировано {_waves.Count} волн");
        }

        foreach (var (index, _) in _waves.Index().Where(wave => wave.Item.WaveSettings.Count == 0))
            Log.Warning($"Волна {index} пустая! Добавьте настройки врагов.");
        Log.Info($"Настроено волн: {_waves.Count}");
        Run(RunWaves());
    }

    void LoadSprites()
    {
        // A null or empty path falls through to the folder already in _spritesFolderPath.
        if (ShooterTransitionManager.Instance.GetEnemySpritePath() is { Length: > 0 } path)
        {
            _spritesFolderPath = path;
            Log.Info($"WaveController: Используется путь к спрайтам врагов из контекста: {path}");
        }
        else
        {
            Log.Info($"WaveController: Путь к спрайтам врагов не указан в контексте, используется путь по умолчанию: {_spritesFolderPath}");
        }

        sprites = Assets.SpritesIn(_spritesFolderPath);
        if (sprites.Length == 0)
            Log.Warning($"Не найдено спрайтов в папке assets/{_spritesFolderPath}");
    }

    IEnumerable<Wait> RunWaves()
    {
        for (var number = 1; number <= _waves.Count; number++)
        {
            var delay = number == 1 ? _delayBeforeFirstWave : _delayBetweenWaves;
            yetToCome = new(_waves[number - 1].WaveSettings);
            hud.SetTimer(delay);
            Log.Info(number == 1
                ? $"WaveController: Установлен таймер до первой волны: {delay} секунд"
                : $"WaveController: Установлен таймер до следующей волны: {delay} секунд");
            yield return Wait.Seconds(delay);

            hud.StopTimer();
            OnWaveChanged.Raise(number, _waves.Count);
            Log.Info($"Начинается волна {number}");
            LaunchWave();
            // Waits for the last spawn, not the last kill. By default wave 1 starts at 3 s and
            // sends 25 enemies a second apart until about 28 s, so wave 2 starts at about 33 s.
            yield return Wait.Until(() => yetToCome.Count == 0);

            Log.Info(number < _waves.Count
                ? $"Волна {number} завершена (все враги заспавнены). Ожидание {_delayBetweenWaves} секунд перед следующей волной..."
                : "Все волны завершены!");
        }

        // Set before the check, because the last enemy may already be dead and no further kill
        // would call TryComplete. With no waves at all, the end is announced straight away.
        _allWavesSpawned = true;
        TryComplete();
    }

    Waves GenerateWave(int index)
    {
        // A listed size replaces the rule for its own wave only. With [10] and the defaults, wave
        // 1 has 10 enemies and wave 2 has 25 + 6 * 1 = 31.
        var count = index < _enemiesPerWave.Count ? _enemiesPerWave[index] : _enemyCountDefault + MoreEachWave * index;
        return new([.. Enumerable.Range(0, count).Select(_ => new WaveSettings(_enemyTemplate, Dice.Pick(_spawnPoints), _baseSpawnDelay))]);
    }

    IEnumerable<Wait> SpawnWave()
    {
        while (yetToCome.TryPeek(out var next))
        {
            yield return Wait.Seconds(next.SpawnDelay);

            var enemy = next.EnemyTemplate();
            enemy.Node.Position = next.CurrentSpawner.WorldPosition;
            enemy.Init(sprites.Length > 0 ? looks.Pick(sprites) : null, _camera, _targetposition);
            Stage.Add(enemy.Node);
            _activeEnemies++;
            // Removed only after the enemy is counted. Taken out earlier, the last one could let
            // RunWaves finish while _activeEnemies is still 0, and the session would end with that
            // enemy unfought.
            yetToCome.Dequeue();
        }
    }

    void HandleEnemyDestroyed()
    {
        // Never below zero: at -1, the next spawn would bring the count to 0 and hide a living
        // enemy from TryComplete.
        _activeEnemies = Math.Max(0, _activeEnemies - 1);
        TryComplete();
    }

    void TryComplete()
    {
        if (_sessionCompleted || !_allWavesSpawned || _activeEnemies > 0)
            return;

        _sessionCompleted = true;
        Log.Info("WaveController: все враги уничтожены, завершаем сессию.");
        OnWaveChanged.Raise(0, _waves.Count);
    }
}
