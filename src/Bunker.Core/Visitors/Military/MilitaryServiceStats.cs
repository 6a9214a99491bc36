using Bunker.Core.Guests;

namespace Bunker.Core.Visitors.Military;

/// <summary>Who has been sent to serve, and what it brought in.</summary>
public sealed record MilitaryServiceStats(int totalSentToService, int totalResourcesEarned, List<GuestData> sentGuests);
