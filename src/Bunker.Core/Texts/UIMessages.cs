namespace Bunker.Core.Texts;

/// <summary>The texts of the door, the menus and the defence.</summary>
public sealed class UIMessages
{
    public string[]? buttonTexts, tooltips, notifications;
    public DialogueUITexts? dialogueUI;
    public TextSection? settingsUI;
    public MeetingUITexts? meetingUI;
    public TextSection? mainMenuUI, resourceNames;
    public ExpeditionUITexts? expeditionUI;
    public TextSection? playerHUD, shooterDefensePrompt;
}

/// <summary>The door dialogue's buttons and lines. A need phrase takes the name of a dish.</summary>
public sealed class DialogueUITexts : TextSection
{
    public string[]? needPhrases;
}

/// <summary>The door screen's labels, and the special characters' lines by character.</summary>
public sealed class MeetingUITexts : TextSection
{
    public TextSection? specialCharacterGreetings, specialCharacterAcceptMessages, specialCharacterRejectMessages;
}
