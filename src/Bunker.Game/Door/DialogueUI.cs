using Bunker.Core.Guests;
using Bunker.Engine.Animation;
using Bunker.Game.Door.Conversations;

namespace Bunker.Game.Door;

/// <summary>The dialogue box: shows what the current <see cref="Conversation"/> says and offers, then the guest's reply.</summary>
public sealed class DialogueUI : View
{
    internal const string Arrive = nameof(Arrive);
    internal const string React = nameof(React);

    /// <summary>The player's yes is final. Only those who are housed also pass through the guest controller's event of this name.</summary>
    public readonly Signal<GuestData> OnGuestAccepted = new();
    public readonly Signal<GuestData> OnGuestRejected = new();

    /// <summary>Carries the name of what the player lacks for an answer.</summary>
    public readonly Signal<string> OnShortage = new();

    public required Image guestImage;
    public required Widget rewardArea;
    public required Label nameText;
    public required Label greetingText;
    public required Label noteText;
    public required IReadOnlyList<AnswerButton> answerButtons;

    // Decoration must leave the rules' dice alone.
    readonly RandomSequence scatter = Dice.Apart();
    Conversation? conversation;
    (string Text, Action Finish)? reply;

    // Each showing of the box, each reply and each end of one begins a turn, whose answers are new whatever they are called.
    int turn;

    /// <summary>The guest whose reply waits for the next-guest button.</summary>
    public GuestData? ReplyingGuest => reply is null ? null : conversation?.Guest;

    /// <summary>Shows a guest. Shown again, the same guest goes on from where the conversation stood.</summary>
    public void UpdateDialogue(GuestData guest)
    {
        if (conversation?.Guest != guest)
        {
            ClearDialogue();
            conversation = Conversation.With(guest, this);
            Animate(Arrive);
        }

        turn++;
        Redraw();
    }

    /// <summary>Ends the conversation. A pending reply is dropped without its action.</summary>
    public void ClearDialogue()
    {
        (conversation, reply) = (null, null);
        rewardArea.DestroyChildren();
    }

    /// <summary>Shows one of the character's phrases and no answers. The conversation that it interrupts is kept.</summary>
    public void ShowSpecialCharacterDialogue(GuestData specialCharacter)
    {
        var entry = TextManager.Current.GameTextsData?.specialCharacters?[specialCharacter.specialCharacterType];
        Draw(specialCharacter, Lines.Pick(entry?.phrases, scatter) ?? specialCharacter.greetingMessage, note: null, answers: []);
    }

    /// <summary>The common end of an answer: the reply and then the action, or without a reply the action at once.</summary>
    internal void EnterResponsePhase(string responseText, bool hasResponse, Action finalizeAction)
    {
        if (!hasResponse)
        {
            finalizeAction();
            return;
        }

        (reply, turn) = ((responseText, finalizeAction), turn + 1);
        Animate(React);
    }

    internal void ShowNoFreeRooms()
    {
        (conversation as AdmissionConversation)?.FindNoRoom();
        Redraw();
    }

    internal void ShowReward(int coins)
    {
        FloatingRewardText.Launch(rewardArea, $"+{coins}", scatter);
        Animate(React);
    }

    protected override void OnWake()
    {
        foreach (var button in answerButtons)
            button.Answered += Redraw;
    }

    void OnNextGuestClicked()
    {
        var finish = reply?.Finish;
        (reply, turn) = (null, turn + 1);
        finish?.Invoke();
    }

    void Redraw()
    {
        if (conversation is null)
            return;

        if (reply is { Text: var text })
            Draw(conversation.Guest, text.Length > 0 ? text : conversation.Speech, note: null, [Answer.Next(OnNextGuestClicked)]);
        else
            Draw(conversation.Guest, conversation.Speech, conversation.Note, conversation.Answers);
    }

    void Draw(GuestData guest, string speech, Func<string?>? note, IReadOnlyList<Answer> answers)
    {
        guestImage.Sprite = guest.GetGuestSprite();
        nameText.Quoting(guest.guestName);
        greetingText.Quoting(speech);
        noteText.Saying(() => note?.Invoke()).Active = note is not null;
        foreach (var (i, button) in answerButtons.Index())
            button.Offer(answers.ElementAtOrDefault(i), turn);
    }

    void Animate(string motion) => guestImage.Get<Animator>()?.Trigger(motion);
}
