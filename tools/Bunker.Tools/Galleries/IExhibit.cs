using Bunker.Core.Texts;

namespace Bunker.Tools.Galleries;

/// <summary>One feature's screens for the gallery, which finds every class that implements this.</summary>
public interface IExhibit
{
    /// <summary>Plays through the screens in a language, calling <paramref name="shoot"/> with a name at each.</summary>
    void Show(GameLanguage language, Action<GameDriver, string> shoot);
}
