using Bunker.Core;

namespace Bunker.Game.Defence.Session;

/// <summary>What a defence takes with it from the scene that asked for it.</summary>
public sealed class ShooterSessionContext
{
    const float LeastMultiplier = 0.1f;

    ShooterSessionContext() { }

    public GameScene PreviousScene { get; private init; }

    public bool LaunchedFromGame => PreviousScene == GameScene.Game;

    public bool RestoreSaveOnReturn { get; private init; }

    /// <summary>The folder of enemy pictures; none or empty for the defence's own.</summary>
    public string? EnemySpritePath { get; private init; }

    public float WeaponDamageMultiplier { get; private init; }

    /// <summary>The bunker's stock does not reach the defence, so the context says whether it holds the custom rifle.</summary>
    public bool HasCustomRifle { get; private init; }

    public static ShooterSessionContext FromCurrentScene(
        bool restoreSaveOnReturn, string? enemySpritePath, float weaponDamageMultiplier, bool hasCustomRifle = false) => new()
        {
            PreviousScene = Enum.IsDefined((GameScene)Stage.SceneIndex) ? (GameScene)Stage.SceneIndex : GameScene.MainMenu,
            RestoreSaveOnReturn = restoreSaveOnReturn,
            EnemySpritePath = enemySpritePath,
            WeaponDamageMultiplier = Math.Max(LeastMultiplier, weaponDamageMultiplier),
            HasCustomRifle = hasCustomRifle,
        };
}
