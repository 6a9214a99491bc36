namespace Bunker.Core.Guests;

/// <summary>A guest from the other side.</summary>
public sealed class EntityGuest : GuestData
{
    public EntityGuest() => guestType = GuestType.Entity;

    public int InfluenceLevel { get; set; } = 1;

    public string EntityName { get; set; } = "";

    public bool IsCorrupted { get; set; }

    public static bool IsEntity(GuestData? guest) => guest?.guestType == GuestType.Entity;
}
