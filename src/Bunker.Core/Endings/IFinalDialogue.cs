namespace Bunker.Core.Endings;

/// <summary>The overlay that plays an ending's dialogue.</summary>
public interface IFinalDialogue
{
    void ShowDialogues(EndingData endingData, Action onComplete);
}
