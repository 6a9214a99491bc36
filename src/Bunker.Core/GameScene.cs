namespace Bunker.Core;

/// <summary>The game's scenes; the value is the scene's index.</summary>
public enum GameScene
{
    MainMenu = 0,
    Game = 1,
    ShooterMod = 2,
}
