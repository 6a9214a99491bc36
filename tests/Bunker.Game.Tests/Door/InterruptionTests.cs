/*
 * Breaks into a visit at the door with a load or a change of language and checks that the
 * conversation carries on properly. A load must bring back the same answers while none has been
 * given, and must not bring back a guest whose answer has already taken effect. The tests over
 * Visits run once for each visit that Doorstep knows.
 */
using Bunker.Core.Door;
using Bunker.Core.Texts;
using Bunker.Game.Door;
using Bunker.Tools.Galleries;
using static Bunker.Game.Door.Conversations.Answer;

namespace Bunker.Game.Tests.Door;

public sealed class InterruptionTests
{
    public static TheoryData<string> Visits => [.. Doorstep.Visits];

    [Theory]
    [MemberData(nameof(Visits))]
    public void A_visitor_offers_the_same_answers_after_a_load(string visit)
    {
        using var game = GameDriver.NewRun();
        game.Meet(visit);
        var before = Offered();
        // Two empty lists would compare as equal and prove nothing.
        Assert.NotEmpty(before);

        game.Reload();
        game.OpenDoor();

        Assert.Equal(before, Offered());
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData("Gypsies", AcceptName)]
    [InlineData("BrodekPies", AcceptName)]
    [InlineData("BrodekRiddle", "RiddleButton1")]
    [InlineData("FondRequest", AcceptName)]
    public void An_answer_that_has_had_its_effect_cannot_be_given_again_after_a_load(string visit, string button)
    {
        using var game = GameDriver.NewRun();
        var guest = game.Meet(visit);
        game.Click(button);
        // The button to move on shows that the answer was taken, though the guest has not yet been
        // sent on.
        Assert.True(game.CanClick(NextName));

        game.Reload();

        Assert.False(GuestQueueManager.Current.HasGuestWithType(guest.uniqueGuestType));
    }

    [Theory]
    [MemberData(nameof(Visits))]
    public void The_greeting_the_answers_and_the_reply_follow_a_change_of_language(string visit)
    {
        using var game = GameDriver.NewRun();
        game.Meet(visit);

        LocalizationManager.Current.SetLanguage(GameLanguage.Spanish);
        game.Step();
        Assert.Empty(Proofreader.Flaws());

        // Answers in Russian and then switches to English, so that the reply has to be translated
        // while it is on show.
        LocalizationManager.Current.SetLanguage(GameLanguage.Russian);
        game.Click(game.Find<DialogueUI>().answerButtons[0].Root);
        LocalizationManager.Current.SetLanguage(GameLanguage.English);
        game.Advance(0.5f);
        Assert.Empty(Proofreader.Flaws());
    }

    static string[] Offered() =>
        [.. Sight.Buttons().Where(button => button.Get<AnswerButton>() is not null).Select(button => $"{button.Name}: {button.Label.Text}")];
}
