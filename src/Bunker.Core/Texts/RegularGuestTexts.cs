namespace Bunker.Core.Texts;

/// <summary>The lines of the guests who come on ordinary days.</summary>
public sealed class RegularGuestTexts
{
    public string[]? maleNames, femaleNames, entityNames, questCharacterClasses, kollektoryNames;
    public BrodekTexts? brodekTexts;
    public EntityTexts? entityTexts;
    public MemeTexts? memeTexts;
    public TextSection? questCharacterTexts;
    public GuestTypeTexts[]? guestTypeTexts;
}

/// <summary>The antagonist at the door.</summary>
public sealed class BrodekTexts : TextSection
{
    public string[]? threatMessages;
    public RiddleTexts[]? riddles;
}

/// <summary>A riddle. The antagonist asks it only when it has four answers.</summary>
public sealed class RiddleTexts
{
    public string? riddleText;
    public RiddleAnswerTexts[]? answers;
}

/// <summary>An answer to a riddle and the chaos it brings.</summary>
public sealed class RiddleAnswerTexts
{
    public string? answerText;
    public float chaosEffect;
}

/// <summary>The entity's lines.</summary>
public sealed class EntityTexts : TextSection
{
    public string[]? influenceMessages;
}

/// <summary>The lines that all memes share. A greeting may take the meme's name.</summary>
public sealed class MemeTexts
{
    public string[]? greetings, acceptMessages, rejectMessages, regularMessages, infectedMessages, shootingMessages, level3Messages;
}

/// <summary>The lines of one kind of guest, named by its member name.</summary>
public sealed class GuestTypeTexts
{
    public string? guestType;
    public string[]? greetingMessages, acceptMessages, rejectMessages;
}

/// <summary>What a resident says after the bat.</summary>
public sealed class CalmMessages
{
    public string[]? calmSuccessMessages, calmFailureMessages, needRequestMessages;
}

/// <summary>The commissar's lines. His greetings go by the number of guests sent to him.</summary>
public sealed class MilitaryServiceTexts : TextSection
{
    public string[]? voenkomGreetings;
}
