/*
 * Picks the answers by the visit mode that BrodekAnswers reads from the guest. Agreeing and
 * refusing pass through a reply, whereas the final day and surrender take him from the line at
 * once. Preparing for the siege only marks it and shows the prompt, leaving the line alone.
 */
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Game.Defence.Session;

namespace Bunker.Game.Door.Conversations;

/// <summary>The antagonist's threats, pies, siege and last words. The guest's own flags choose among them.</summary>
sealed class AntagonistConversation(GuestData guest, DialogueUI box) : Conversation(guest, box)
{
    /// <summary>
    /// Worded once, when the conversation begins, so later changes to the guest do not alter it.
    /// </summary>
    public override string Speech { get; } =
        guest.greetingMessage.Length > 0 ? guest.greetingMessage : Texts.GetUniqueGuestGreeting(UniqueGuestType.Brodek);

    /// <summary>
    /// Riddles come here only when the guest has no current riddle, and then fall to the last case.
    /// </summary>
    public override IReadOnlyList<Answer> Answers => BrodekAnswers.ModeOf(Guest) switch
    {
        BrodekVisitMode.NoResidents => [Yes(() => Texts.GetBrodekText("noResidentsButtonText"), Surrender) with { Look = Tone.Danger }],
        BrodekVisitMode.FinalDay =>
        [
            Yes(() => LastWord(Script?.finalDaysApproveButtons, "playerBrodekRegularAcceptText"), () => SeeOff(button: 1)),
            Answer.No(() => LastWord(Script?.finalDaysDismissButtons, "playerBrodekRegularRejectText"), () => SeeOff(button: 2))
                with { Sound = null },
        ],
        BrodekVisitMode.Pirozhki =>
        [
            Yes(Answer.Line("playerBrodekAcceptText"), Agree) with { Look = Tone.Main },
            Answer.No(Answer.Line("playerBrodekRejectText"), TurnAway),
        ],
        BrodekVisitMode.Siege => [new("SiegeButton", Answer.Line("playerBrodekSiegeButtonText"), Tone.Main, PrepareDefence) { Icon = "Aim" }],

        // Both are plain: which of the two feeds him is for the player to work out.
        _ =>
        [
            Yes(Answer.Line("playerBrodekRegularAcceptText"), Agree) with { Look = Tone.Plain },
            Answer.No(Answer.Line("playerBrodekRegularRejectText"), TurnAway) with { Look = Tone.Plain },
        ],
    };

    static GuestTexts? Script => Texts.GetUniqueGuestTexts(UniqueGuestType.Brodek);

    /// <summary>
    /// The cast throws for any other guest class, so this is read only from the final day's
    /// answers.
    /// </summary>
    int FinalDay => ((BrodekGuest)Guest).FinalDayIndex;

    static Answer Yes(Func<string> words, Action choose) => Answer.Yes(words, choose) with { Sound = null };

    static void PrepareDefence()
    {
        BrodekController.Current.MarkSiegePrepared();
        Stage.Find<ShooterDefensePromptUI>(includeInactive: true)?.ShowPrompt();
    }

    /// <summary>
    /// A missing list, or a day past its end, gives the general text: with two entries, day 2 falls
    /// back.
    /// </summary>
    string LastWord(string[]? byDay, string otherwise) =>
        byDay?.ElementAtOrDefault(FinalDay) ?? Texts.GetDialogueUIText(otherwise);

    /// <summary>
    /// Leaves without a reply or a report to the box; the button number only goes to the log.
    /// </summary>
    void SeeOff(int button)
    {
        Log.Info($"DialogueUI: Final Day {FinalDay} Button {button} clicked");
        Admission.RejectGuest();
    }

    /// <summary>
    /// The effect comes first and he leaves the line at once. Though the player agreed, the visit
    /// is reported as a rejection, since he gets no room.
    /// </summary>
    void Agree()
    {
        BrodekAnswers.Accept(Guest);
        LeaveSaying(Guest.acceptMessage, accepted: false);
    }

    void Surrender()
    {
        Log.Warning("DialogueUI: Игрок нажал 'Я проиграл!!!' - запускаем концовку brodekWithPie");
        EndingController.Current.TriggerBrodekCaptureEnding(new EndingData("brodekWithPie"));
        GuestQueueManager.Current.RemoveGuestFromQueue(Guest);
    }
}
