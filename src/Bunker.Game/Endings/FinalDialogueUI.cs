/*
 * Plays an ending's dialogue steps from a queue, one for each press, then fades to black and back.
 * ShowDialogues fills the queue and keeps the callback; both buttons run ShowNextStep, so the
 * choice does not alter the path. An ending without steps goes straight to the fade.
 */
using Bunker.Core.Endings;
using Bunker.Engine.Animation;

namespace Bunker.Game.Endings;

/// <summary>The conversation before an ending. Either answer leads on; after the last the screen fades through black.</summary>
public sealed class FinalDialogueUI : View, IFinalDialogue
{
    public required Widget mainPanel;
    public required Image backgroundImage;
    public required Image characterImage;
    public required Label dialogueText;
    public required Button approveButton;
    public required Button dismissButton;
    public required Widget fadeGroup;
    public float fadeDuration = 1.5f;

    Queue<FinalDialogueStep> steps = [];
    Action? onComplete;

    public void ShowDialogues(EndingData endingData, Action onComplete)
    {
        // The queue is a copy, so taking steps from it leaves the ending's own list whole.
        steps = new(endingData.finalDialogues);
        this.onComplete = onComplete;
        NavigationController.Current.IsRunOver = true;
        NavigationController.Current.SetHeaderVisibility(false);
        backgroundImage.Sprite = endingData.endingBackground;
        mainPanel.Active = true;
        ShowNextStep();
    }

    protected override void OnWake()
    {
        approveButton.OnClick(ShowNextStep);
        dismissButton.OnClick(ShowNextStep);
    }

    static Func<string> Words(string key) => () => TextManager.Current.GetEndingText(key, key);

    void ShowNextStep()
    {
        if (!steps.TryDequeue(out var step))
        {
            Run(FadeToEnding());
            return;
        }

        // Shown anew, so that each speaker makes an entrance.
        characterImage.Active = false;
        characterImage.Sprite = step.characterSprite;
        // A step without a sprite leaves the character hidden and shows only the text.
        characterImage.Active = step.characterSprite is not null;
        dialogueText.Saying(Words(step.characterTextKey));
        approveButton.Saying(Words(step.approveButtonTextKey));
        dismissButton.Saying(Words(step.dismissButtonTextKey));
        // The same buttons serve the next step, where the second click of a double click could
        // otherwise answer an unread line.
        approveButton.HoldPresses();
        dismissButton.HoldPresses();
    }

    IEnumerable<Wait> FadeToEnding()
    {
        fadeGroup.Active = true;
        yield return Wait.For(Tween.Over(fadeDuration, share => fadeGroup.Opacity = share));
        mainPanel.Active = false;
        // Runs under full black with the dialogue already off, so whatever the callback opens is
        // revealed only by the second half of the fade. At the default duration that is after 1.5
        // of 3 seconds.
        onComplete?.Invoke();
        yield return Wait.For(Tween.Over(fadeDuration, share => fadeGroup.Opacity = 1 - share));
        fadeGroup.Active = false;
    }
}
