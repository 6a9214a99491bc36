/*
 * Takes one game from the siege prompt through the defence, and shoots the HUD as it starts, after
 * damage, paused, won and lost. The shots share that game, so each builds on the state before it
 * until the scene is entered again for the defeat.
 */
using Bunker.Core;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Engine.Input;
using Bunker.Game.Defence;
using Bunker.Game.Defence.Enemies;
using Bunker.Game.Defence.Session;

namespace Bunker.Tools.Galleries;

/// <summary>The siege prompt and the HUD. The world behind the HUD is drawn only in the window.</summary>
sealed class DefenceExhibit : IExhibit
{
    public void Show(GameLanguage language, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.NewRun(language: language);
        SpecialItemsController.Instance.AddSpecialItem(SpecialItemType.CustomAK, 1);
        var prompt = game.Find<ShooterDefensePromptUI>();
        prompt.ShowPrompt();
        game.Advance(0.3f);
        shoot(game, "defence-prompt");

        game.Click(prompt.startDefenseButton);
        game.AdvanceUntil(() => game.Scene == GameScene.ShooterMod);
        game.Advance(0.4f);
        shoot(game, "defence-start");

        game.Advance(3);
        game.Press(Key.Q);
        // 75 leaves the fight running, whereas the 100 further down ends it.
        game.Find<BunkerHealth>().TakeDamage(75);
        game.Advance(0.4f);
        shoot(game, "defence-damaged");

        game.Press(Key.Escape);
        game.Advance(0.3f);
        shoot(game, "defence-paused");

        // Raised by hand, so that the victory panel comes without fighting the waves.
        WaveController.OnWaveChanged.Raise(0, 2);
        game.Advance(0.6f);
        shoot(game, "defence-victory");

        game.Enter(GameScene.ShooterMod);
        // Found anew, because entering the scene has replaced the earlier one.
        game.Find<BunkerHealth>().TakeDamage(100);
        game.Advance(0.6f);
        shoot(game, "defence-defeat");
    }
}
