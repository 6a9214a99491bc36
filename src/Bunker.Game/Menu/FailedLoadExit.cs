using Bunker.Core;
using Bunker.Core.Saving;

namespace Bunker.Game.Menu;

/// <summary>Leaves for the menu when the saved game could not be read, before the bare bunker can pass for a new game.</summary>
sealed class FailedLoadExit : Component
{
    protected override void OnWake() => Listen(SaveController.OnLoadFailed, () => Stage.Load((int)GameScene.MainMenu));
}
