namespace Bunker.Core.Guests;

/// <summary>The ordinary guest of each day.</summary>
public sealed class MemeGuest : GuestData
{
    public MemeGuest() => guestType = GuestType.Meme;

    /// <summary>The name of a <see cref="Guests.MemeType"/> member.</summary>
    public string MemeType { get; set; } = "";

    public string MemeName => MemeType;

    public MemeType Kind => Enum.TryParse(MemeType, out MemeType kind) && Enum.IsDefined(kind) ? kind : Guests.MemeType.None;

    public int MemePower { get; set; } = 1;

    public bool CanBeInfluenced { get; set; } = true;

    public EntityInfluenceLevel InfluenceLevel { get; set; } = EntityInfluenceLevel.Low;

    public static bool IsMeme(GuestData? guest) => guest?.guestType == GuestType.Meme;
}
