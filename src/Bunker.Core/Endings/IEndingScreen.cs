namespace Bunker.Core.Endings;

/// <summary>The screen that a run ends on.</summary>
public interface IEndingScreen
{
    /// <summary>Fills the screen with the ending and makes it the only open panel.</summary>
    void OpenEnding(EndingData ending);

    /// <summary>Hides the screen and takes it off the panel stack.</summary>
    void CloseEnding();
}
