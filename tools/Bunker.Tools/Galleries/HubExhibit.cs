using Bunker.Core.Texts;

namespace Bunker.Tools.Galleries;

sealed class HubExhibit : IExhibit
{
    public void Show(GameLanguage language, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.NewRun(language: language);
        shoot(game, "hub");
    }
}
