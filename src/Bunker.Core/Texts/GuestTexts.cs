namespace Bunker.Core.Texts;

/// <summary>What one unique visitor is called and says.</summary>
public class GuestTexts
{
    public string? name, greetingMessage, acceptMessage, rejectMessage;
    public string? revealGreetingMessage, revealAcceptMessage, revealRejectMessage;
    public string? afterRejectionThankYouMessage, questName, questDescription;
    public string[]? additionalMessages, roomPhrases;
    public string[]? finalDaysGreetings, finalDaysApproveButtons, finalDaysDismissButtons;
    public QuestTaskTexts[]? questTasks;
}

/// <summary>The blogger pair's texts.</summary>
public sealed class PelnikDrusalyGuestTexts : GuestTexts
{
    public string? vodkaRequestGreeting, likeButton, unsubscribeButton;
}

/// <summary>The gypsies' texts.</summary>
public sealed class GypsyGuestTexts : GuestTexts
{
    public string? fortuneGreetingMessage, fortuneAcceptMessage, fortuneRejectMessage, farewellMessage, horseGrumbleMessage;
    public string? fortuneHintLow, fortuneHintMid, fortuneHintHigh;
}

/// <summary>The AI visitor's texts.</summary>
public sealed class AIGuestTexts : GuestTexts
{
    public string? trainingGreetingMessage, trainingAcceptMessage, vaccinationGreetingMessage, vaccinationAcceptMessage, thirdVisitMessage;
}

/// <summary>The stalker's texts, with greetings for each thing he may ask for.</summary>
public sealed class StalkerGuestTexts : GuestTexts
{
    public string[]? shellsGreetingMessages, vodkaGreetingMessages, vodkaBoxGreetingMessages;
}

/// <summary>One task of a visitor's quest.</summary>
public sealed class QuestTaskTexts
{
    public string? taskId, taskName, taskDescription;
}
