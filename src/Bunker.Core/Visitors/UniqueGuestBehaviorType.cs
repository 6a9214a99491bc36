namespace Bunker.Core.Visitors;

/// <summary>Whether a visitor comes to stay or only on business.</summary>
public enum UniqueGuestBehaviorType
{
    CanBeHoused,
    QuestOnly,
}
