namespace Bunker.Game.Door.Conversations;

/// <summary>One thing the player can say at the door.</summary>
/// <param name="Name">The button's name, the same in every language.</param>
/// <param name="Words">Asked again when the language changes.</param>
public sealed record Answer(string Name, Func<string> Words, ButtonLook Look, Action Choose)
{
    public const string AcceptName = "AcceptButton";
    public const string RejectName = "RejectButton";
    public const string NextName = "NextGuestButton";

    public SoundType? Sound { get; init; } = SoundType.ButtonClick;

    public string? Icon { get; init; }

    /// <summary>False shows the answer greyed out.</summary>
    public bool IsOpen { get; init; } = true;

    /// <summary>The words under a key of the catalogue's dialogue section.</summary>
    public static Func<string> Line(string key) => () => TextManager.Current.GetDialogueUIText(key);

    public static Answer Yes(Func<string> words, Action choose) => new(AcceptName, words, Tone.Accept, choose);

    public static Answer No(Func<string> words, Action choose) => new(RejectName, words, Tone.Danger, choose) { Sound = SoundType.CancelButton };

    public static Answer Next(Action choose) => new(NextName, Line("nextGuestButtonText"), Tone.Main, choose);
}
