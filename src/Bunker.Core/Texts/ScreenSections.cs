namespace Bunker.Core.Texts;

/// <summary>The story that opens a run.</summary>
public sealed class IntroScreenTexts
{
    public string? title, paragraph1, paragraph2, paragraph3, nextButtonText;
}

/// <summary>The tutorial's buttons and its captions in order.</summary>
public sealed class TutorialTexts : TextSection
{
    public TutorialStepTexts[]? tutorialSteps;
}

/// <summary>The caption of one tutorial slide.</summary>
public sealed class TutorialStepTexts
{
    public string? stepKey, stepText;
}

/// <summary>The expedition report's labels and the pieces of its story. A loss takes the lost guest's name.</summary>
public sealed class ExpeditionUITexts : TextSection
{
    public string[]? expeditionLocations, expeditionEvents, expeditionLosses;
}

/// <summary>A room's labels, and what its resident says at each level of infection.</summary>
public sealed class GuestRoomUITexts : TextSection
{
    public string[]? infectionLevel1Messages, infectionLevel2Messages, infectionLevel3Messages;
}

/// <summary>The storage's labels, and its remarks on how full it is.</summary>
public sealed class StorageUITexts : TextSection
{
    public string[]? emptyStorageText, lowResourcesText, enoughResourcesText, newResourcesText, fullStorageText;
}

/// <summary>The residents' repair requests.</summary>
public sealed class GuestRequestTexts
{
    public string? successMessage;
    public GuestRequestEntry[]? requests;
}

/// <summary>The request for one mini-game, named by its member name.</summary>
public sealed class GuestRequestEntry
{
    public string? gameType, requestTitle, requestDescription;
}

/// <summary>The endings' descriptions and buttons, and their titles and dialogues by key.</summary>
public sealed class EndingsTexts : TextSection
{
    public PairedTexts? customDialogueTexts = new();
}

/// <summary>A dictionary written as two arrays that pair up by index. The last of two equal keys wins.</summary>
public sealed class PairedTexts
{
    public string?[]? keys, values;

    public string? this[string key] => values?.ElementAtOrDefault(Array.LastIndexOf(keys ?? [], key));
}
