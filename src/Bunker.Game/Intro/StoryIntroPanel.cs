/*
 * Shows the opening story once, then hands over to the tutorial. Set-up reads a stored flag and
 * either leaves the panel hidden or shows it and stores the flag at once. The next button closes
 * the story and starts the tutorial, unless that is already completed.
 */
using Bunker.Engine.Storage;

namespace Bunker.Game.Intro;

/// <summary>The story that opens a run. It is shown once, and leads into the tutorial.</summary>
public sealed class StoryIntroPanel : View
{
    public const string ShownKey = "StoryIntroShown";

    public required Widget panelObject;
    public required Button nextButton;
    public required TutorialSystem tutorialSystem;

    /// <summary>
    /// Clears the tutorial's flag as well, since with the story's alone the story would return but
    /// lead into nothing.
    /// </summary>
    public static void ResetStoryPanelFlag()
    {
        Settings.Set(ShownKey, 0);
        Settings.Remove(TutorialSystem.CompletedKey);
        Settings.Flush();
        Log.Warning("StoryIntroPanel: Reset story panel and tutorial flags");
    }

    public void ShowPanel() => panelObject.Active = true;

    protected override void OnWake() => nextButton.OnClick(Next);

    protected override void OnSetUp()
    {
        if (Settings.GetInt(ShownKey) != 0)
        {
            Log.Info("StoryIntroPanel: Hiding story panel (already shown)");
            return;
        }

        Log.Info("StoryIntroPanel: Showing story panel");
        ShowPanel();
        // Stored at the showing and not at the click, so closing the game during the story still
        // counts as having seen it.
        Settings.Set(ShownKey, 1);
        Settings.Flush();
    }

    void Next()
    {
        panelObject.Active = false;
        if (tutorialSystem.IsTutorialCompleted())
        {
            Log.Info("StoryIntroPanel: Tutorial already completed, not starting");
            return;
        }

        Log.Info("StoryIntroPanel: Starting tutorial after story intro");
        tutorialSystem.StartTutorial();
    }
}
