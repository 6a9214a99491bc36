namespace Bunker.Game.Scenes;

/// <summary>The game's scenes, in the order of <see cref="Core.GameScene"/>.</summary>
public static class GameScenes
{
    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        new("MainMenu", MenuScene.Build),
        new("GameScene", BunkerScene.Build),
        new("ShooterMod", DefenceScene.Build),
    ];
}
