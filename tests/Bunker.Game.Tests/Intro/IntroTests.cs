/*
 * Plays the start of a new game from the intro panel through the captioned slides to the hub, and
 * checks that quitting while the intro is open counts as having seen it.
 */
using System.Numerics;
using Bunker.Core;
using Bunker.Game.Intro;

namespace Bunker.Game.Tests.Intro;

public sealed class IntroTests
{
    [Fact]
    public void A_new_player_reads_the_intro_and_seven_captioned_slides_before_reaching_the_hub()
    {
        using var game = GameDriver.Launch();
        game.Enter(GameScene.Game);
        var (intro, tutorial) = (game.Find<StoryIntroPanel>(), game.Find<TutorialSystem>());
        Assert.Equal([intro.nextButton], Sight.Buttons());
        game.Click(intro.nextButton);

        var captions = new HashSet<string>();
        // Add returns false for a caption already in the set, so seven passes prove seven
        // different captions.
        for (var slide = 0; slide < 7; slide++)
        {
            Assert.True(tutorial.slideImage.Sprite?.Exists);
            Assert.Contains(" ", tutorial.captionText.Text);
            Assert.True(captions.Add(tutorial.captionText.Text));
            // Slides 0, 2, 4 and 6 are turned with the button, 1, 3 and 5 with a click at a screen
            // point, so both ways are covered.
            if (slide % 2 == 0)
                game.Click(tutorial.nextButton);
            else
                game.ClickAt(new Vector2(600, 900));
        }

        // Turning the last slide does not finish the tutorial; that takes the click on the
        // complete button.
        Assert.False(tutorial.IsTutorialCompleted());
        game.Click(tutorial.completeButton);
        Assert.True(tutorial.IsTutorialCompleted());
        Assert.True(game.CanClick("Settings"));
    }

    [Fact]
    public void An_intro_left_by_quitting_is_not_shown_again()
    {
        using var game = GameDriver.Launch();
        game.Enter(GameScene.Game);
        game.Restart();
        game.Enter(GameScene.Game);
        Assert.True(game.CanClick("Settings"));
    }
}
