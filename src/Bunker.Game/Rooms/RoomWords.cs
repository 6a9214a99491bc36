/*
 * Gathers the room's captions in two kinds. The Func fields look their text up by key at every
 * call, while the Phrase fields carry a key and a Russian wording of their own.
 */
namespace Bunker.Game.Rooms;

/// <summary>The guest room's captions.</summary>
static class RoomWords
{
    public static readonly Func<string> GuestLabel = Catalogue("guestLabelText");
    public static readonly Func<string> EmptyRoom = Catalogue("emptyRoomText");
    public static readonly Func<string> Kick = Catalogue("kickButtonText");
    public static readonly Func<string> KickInfected = Catalogue("kickInfectedButtonText");
    public static readonly Func<string> Calm = Catalogue("chillButtonText");
    public static readonly Func<string> Service = Catalogue("militaryServiceButtonText");
    public static readonly Func<string> Repair = Catalogue("satisfyRequestButtonText");
    public static readonly Func<string> Shortage = Catalogue("resourceShortageText");
    public static readonly Func<string> Forgive = Catalogue("forgiveButtonText");
    public static readonly Func<string> Ammo = Catalogue("ammoCounterText");

    public static readonly Phrase Feed = new("room.feed", "Покормить");
    public static readonly Phrase Shoot = new("room.shoot", "Выстрелить");
    public static readonly Phrase Documents = new("room.documents", "Документы");

    /// <summary>
    /// Returns a function instead of a string, so TextManager.Current is not touched when this
    /// class is initialised, and a caption asked for again follows whatever the manager then
    /// returns.
    /// </summary>
    static Func<string> Catalogue(string key) => () => TextManager.Current.GetGuestRoomText(key);
}
