using Bunker.Core;
using Bunker.Core.Saving;

namespace Bunker.Game.Tests.Door;

static class Reloading
{
    /// <summary>Saves, as the autosave may at any moment, and comes back to that save.</summary>
    public static void Reload(this GameDriver game)
    {
        Assert.True(SaveController.Current.SaveGame());
        game.Continue();
    }

    /// <summary>Quits and comes back to the last save.</summary>
    public static void Continue(this GameDriver game)
    {
        game.Restart();
        SaveController.Current.SetShouldLoadSave(true);
        game.Enter(GameScene.Game);
    }
}
