/*
 * Plays every ending in a single game, shooting each final dialogue and then the ending's own
 * screen, which the callback opens once the dialogues are done.
 */
using Bunker.Core.Endings;
using Bunker.Core.Saving;
using Bunker.Core.Texts;
using Bunker.Game.Endings;

namespace Bunker.Tools.Galleries;

sealed class EndingExhibit : IExhibit
{
    public void Show(GameLanguage language, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.NewRun(language: language);
        SaveController.Instance.SaveGame();
        var (dialogue, screen) = (game.Find<FinalDialogueUI>(), game.Find<EndingUI>());
        foreach (var ending in EndingCatalogue.All)
        {
            dialogue.ShowDialogues(ending, () => screen.OpenEnding(ending));
            // Two dialogues give pictures 1 and 2, then one without a number. With none, the loop
            // is skipped and only the last is taken.
            for (var step = 1; step <= ending.finalDialogues.Count; step++)
            {
                game.Advance(0.3f);
                shoot(game, $"ending-{ending.endingKey}-{step}");
                game.Click(dialogue.approveButton);
            }

            game.AdvanceUntil(() => !dialogue.fadeGroup.Active);
            shoot(game, $"ending-{ending.endingKey}");
        }
    }
}
