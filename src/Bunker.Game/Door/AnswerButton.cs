using Bunker.Game.Door.Conversations;

namespace Bunker.Game.Door;

/// <summary>A place in the column of answers, taken by whatever the conversation now offers.</summary>
public sealed class AnswerButton(Button button, Image icon) : View
{
    Answer? offered;
    int offeredTurn;

    /// <summary>Raised after the answer has had its effect.</summary>
    public event Action? Answered;

    /// <summary>
    /// None hides the button. A new choice, or any choice in a new turn of the conversation, comes with a hold on presses, as it
    /// may have come with a click. The same choice offered again in the same turn takes every press at once: the hamster is
    /// patted as fast as the player likes, though his count changes the words each time.
    /// </summary>
    public void Offer(Answer? answer, int turn)
    {
        var isNew = turn != offeredTurn || answer?.Choose.Equals(offered?.Choose) != true;
        (offered, offeredTurn) = (answer, turn);
        Active = answer is not null;
        if (answer is null)
            return;

        if (isNew)
            button.HoldPresses();

        button.Saying(answer.Words).Named(answer.Name);
        (button.Look, button.Interactable) = (answer.Look, answer.IsOpen);
        icon.Active = answer.Icon is not null;
        icon.Sprite = answer.Icon is null ? null : Art($"Icons/{answer.Icon}");
        icon.Opacity = answer.IsOpen ? 1 : 0.4f;
    }

    protected override void OnWake() => button.Clicked += Choose;

    void Choose()
    {
        if (offered?.Sound is { } sound)
            Sfx.Play(sound);
        offered?.Choose();
        Answered?.Invoke();
    }
}
