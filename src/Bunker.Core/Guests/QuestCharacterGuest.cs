namespace Bunker.Core.Guests;

/// <summary>A guest with a calling and perhaps an errand.</summary>
public sealed class QuestCharacterGuest : GuestData
{
    public QuestCharacterGuest() => guestType = GuestType.QuestCharacter;

    public string CharacterClass { get; set; } = "";

    public int QuestLevel { get; set; } = 1;

    public bool HasQuest { get; set; }

    public string QuestDescription { get; set; } = "";

    public static bool IsQuestCharacter(GuestData? guest) => guest?.guestType == GuestType.QuestCharacter;
}
