/*
 * Maps a UniqueGuestType to what the rest of the game needs to present the visitor: whether he can
 * be housed, his texts and his picture. Housable and All are the two lists behind the
 * classification, and VisitorDraw takes its candidates from All. Stories finish a new guest record
 * with As, which fills in identity, name and sprite from the lookups here.
 */
using Bunker.Core.Guests;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Military;
using Bunker.Engine.Drawing;
using Bunker.Engine.Storage;

namespace Bunker.Core.Visitors;

/// <summary>Who the unique visitors are: their kinds, names and pictures.</summary>
public static class VisitorCast
{
    static readonly UniqueGuestType[] Housable =
        [UniqueGuestType.Voenkom, UniqueGuestType.Pacan, UniqueGuestType.DealerSMERT, UniqueGuestType.Pelnik, UniqueGuestType.BabkaSraka];

    /// <summary>
    /// A new enum member joins this list by itself, and with it the random draw, so it needs a
    /// story, a weight and a picture.
    /// </summary>
    public static IReadOnlyList<UniqueGuestType> All { get; } = [.. Enum.GetValues<UniqueGuestType>().Except([UniqueGuestType.None])];

    public static Sprite BrodekSprite => Picture("Brodek");

    public static Sprite VoenkomSprite => Picture("Voenkom");

    public static Sprite FondSprite => Picture("Fond");

    public static Sprite PelnikSprite => Picture("Pelnik");

    /// <summary>
    /// Genka, Maloy, Lizka, Druzhok and Entity are not members of UniqueGuestType, so
    /// GetGuestSprite cannot reach their pictures.
    /// </summary>
    public static Sprite GenkaSprite => Picture("Genka");

    public static Sprite MaloySprite => Picture("Maloy");

    public static Sprite LizkaSprite => Picture("Lizka");

    public static Sprite DruzhokSprite => Picture("Druzhok");

    public static Sprite EntitySprite => Picture("Entity");

    public static bool CanBeHoused(UniqueGuestType type) => Housable.Contains(type);

    /// <summary>
    /// None also comes out as QuestOnly here, although GetQuestOnlyCharacters leaves it out.
    /// </summary>
    public static UniqueGuestBehaviorType GetBehaviorType(UniqueGuestType type) =>
        CanBeHoused(type) ? UniqueGuestBehaviorType.CanBeHoused : UniqueGuestBehaviorType.QuestOnly;

    public static List<UniqueGuestType> GetHousableCharacters() => [.. Housable];

    public static List<UniqueGuestType> GetQuestOnlyCharacters() => [.. All.Except(Housable)];

    public static GuestType GetGuestTypeForUniqueGuest(UniqueGuestType type) =>
        type == UniqueGuestType.Trader ? GuestType.Trader : GuestType.QuestCharacter;

    public static string GetGuestName(UniqueGuestType type) => TextManager.Current.GetUniqueGuestName(type);

    /// <summary>
    /// Voenkom's greeting depends on how many have been sent to service at the time of the call.
    /// </summary>
    public static string GetGuestGreeting(UniqueGuestType type) => type == UniqueGuestType.Voenkom
        ? TextManager.Current.GetVoenkomGreeting(MilitaryServiceController.Current.GetSentToServiceCount())
        : TextManager.Current.GetUniqueGuestGreeting(type);

    public static string GetQuestName(UniqueGuestType type) => TextManager.Current.GetUniqueGuestQuestName(type);

    public static string GetQuestDescription(UniqueGuestType type) => TextManager.Current.GetUniqueGuestQuestDescription(type);

    /// <summary>
    /// The member's name is the picture's file name, so the two must be renamed together. None has
    /// no picture and gives null.
    /// </summary>
    public static Sprite? GetGuestSprite(UniqueGuestType type) => All.Contains(type) ? Picture($"{type}") : null;

    /// <summary>Gives a record the visitor's identity, name and picture.</summary>
    internal static T As<T>(this T guest, UniqueGuestType type) where T : GuestData
    {
        // Replaces a name or sprite set earlier. It returns the same instance in its own type, so
        // TraderVisits can still call ReadStock on it.
        guest.uniqueGuestType = type;
        guest.guestName = GetGuestName(type);
        guest.guestSprite = GetGuestSprite(type);
        return guest;
    }

    internal static Sprite Picture(string name) => Assets.Sprite($"Sprites/Visitors/{name}");
}
