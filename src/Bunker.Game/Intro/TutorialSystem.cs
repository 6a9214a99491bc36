/*
 * Shows the slides one by one, then a completion panel. StartTutorial opens the first slide, and
 * both the next button and a click on the backdrop lead to NextSlide. TurnTo alone moves
 * currentStepIndex and chooses which of the two panels is active. Complete stores the flag that
 * IsTutorialCompleted reads.
 */
using Bunker.Engine.Drawing;
using Bunker.Engine.Storage;

namespace Bunker.Game.Intro;

/// <summary>One slide of the tutorial.</summary>
public sealed record TutorialStep(Sprite slideSprite, Func<string?> caption, Action? onStepStart = null, Action? onStepEnd = null);

/// <summary>Pages through the slides that teach the day's loop. It counts as done only once its last button is pressed.</summary>
public sealed class TutorialSystem : View
{
    public const string CompletedKey = "TutorialCompleted";

    public required IReadOnlyList<TutorialStep> tutorialSteps;
    public required Widget tutorialPanel;
    public required Image slideImage;
    public required Label captionText;
    public required Label pageText;
    public required Button nextButton;
    public required Button panelClickButton;
    public required Widget completionPanel;
    public required Button completeButton;
    public bool autoStart;
    /// <summary>
    /// When false, finishing stores nothing and IsTutorialCompleted stays false, whatever is stored
    /// under saveKey.
    /// </summary>
    public bool saveProgress = true;
    public string saveKey = CompletedKey;

    /// <summary>
    /// Equals the number of steps once the completion panel is up and is then no valid index, so
    /// NextSlide may run only while a slide is showing.
    /// </summary>
    int currentStepIndex;

    public bool IsTutorialCompleted() => saveProgress && Settings.GetInt(saveKey) == 1;

    public void StartTutorial()
    {
        if (tutorialSteps.Count == 0)
            Log.Warning("TutorialSystem: Нет шагов обучения!");
        else
            TurnTo(0);
    }

    protected override void OnWake()
    {
        nextButton.OnClick(NextSlide);
        panelClickButton.OnClick(NextSlide);
        completeButton.OnClick(Complete);
    }

    protected override void OnSetUp()
    {
        if (autoStart && !IsTutorialCompleted())
            StartTutorial();
    }

    void NextSlide()
    {
        // The old slide's end action runs before the index moves, and so before the next slide's
        // start action.
        tutorialSteps[currentStepIndex].onStepEnd?.Invoke();
        TurnTo(currentStepIndex + 1);
    }

    void TurnTo(int index)
    {
        currentStepIndex = index;
        // Past the last slide there is no step: with seven slides, index 7 gives null, which hides
        // the slides and shows the completion panel.
        var step = tutorialSteps.ElementAtOrDefault(index);
        (tutorialPanel.Active, completionPanel.Active) = (step is not null, step is null);
        if (step is null)
            return;

        step.onStepStart?.Invoke();
        slideImage.Sprite = step.slideSprite;
        captionText.Saying(step.caption);
        pageText.Text = $"{index + 1} / {tutorialSteps.Count}";
    }

    void Complete()
    {
        completionPanel.Active = false;
        if (!saveProgress)
            return;
        Settings.Set(saveKey, 1);
        Settings.Flush();
    }
}
