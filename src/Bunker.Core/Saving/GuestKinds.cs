/*
 * Turns the kind fields of a saved guest into a GuestData with a picture. Create first builds a
 * plain guest from the record, then tries a richer source for that kind: the meme roster,
 * UniqueEventController or the accepted guests. If that yields nothing, the plain guest is kept. A
 * guest still without a picture borrows one from the guest database by name, and is given up when
 * nobody there can lend it.
 */
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Visitors;

namespace Bunker.Core.Saving;

/// <summary>Makes a fresh guest of the kind that a saved record names. Pictures come from the kind alone, never from the file.</summary>
static class GuestKinds
{
    /// <summary>
    /// The literal text "None" counts as no name, just as an empty one does.
    /// </summary>
    public static bool HasName(SaveGuestData saved) => saved.guestName is not ("" or "None");

    /// <summary>None for a guest who has no name or no picture.</summary>
    public static GuestData? Create(SaveGuestData saved)
    {
        // Built before the name is checked so that the warning can tell the guest's kinds.
        var plain = PlainGuest(saved);
        if (!HasName(saved))
        {
            Log.Warning($"RoomGuestManager: Не удалось восстановить sprite для гостя с невалидным именем {Kinds(plain)}");
            return null;
        }

        // Being a meme wins over the other two kinds. As PlainGuest falls back to Meme for an
        // unreadable type, such a record is sought in the roster even if it names a unique
        // visitor.
        var guest = plain switch
        {
            { guestType: GuestType.Meme } => RestoreMemeGuest(saved),
            { uniqueGuestType: not UniqueGuestType.None and var visitor } => UniqueEventController.Current.RestoreUniqueGuest(visitor),
            { specialCharacterType: not SpecialCharacterType.None and var character } => RestoreSpecialCharacterGuest(character),
            _ => null,
        } ?? plain;
        return guest.guestSprite is not null || BorrowPictures(guest) ? guest : null;
    }

    static GuestData PlainGuest(SaveGuestData saved)
    {
        var guestType = Kind<GuestType>(saved.guestTypeInt, saved.guestType);
        if (guestType is null)
            Log.Warning($"RoomGuestManager: Не удалось распарсить guestType, используем значение по умолчанию: {GuestType.Meme}");

        return new GuestData
        {
            guestType = guestType ?? GuestType.Meme,
            uniqueGuestType = Kind<UniqueGuestType>(saved.uniqueGuestTypeInt, saved.uniqueGuestType) ?? UniqueGuestType.None,
            specialCharacterType = SaveText.Member<SpecialCharacterType>(saved.specialCharacterTypeInt) ?? SpecialCharacterType.None,
            guestName = saved.guestName,
        };
    }

    /// <summary>
    /// A number of zero or more decides alone: if it matches no member the result is null, and the
    /// name is not tried. The name serves only records with a negative number.
    /// </summary>
    static T? Kind<T>(int number, string name) where T : struct, Enum => number >= 0 ? SaveText.Member<T>(number) : SaveText.Member<T>(name);

    static MemeGuest? RestoreMemeGuest(SaveGuestData saved)
    {
        if (FindInRoster(saved) is not { } entry)
            return null;

        var meme = SimpleMemeGenerator.GenerateMeme(entry);
        // A negative power means none was saved and keeps the generated one; a saved 0 is applied.
        if (saved.memePower >= 0)
            meme.MemePower = saved.memePower;
        // The two are set together so that a meme can be influenced exactly when its level is not
        // None. An unreadable level keeps both generated values.
        if (SaveText.Member<EntityInfluenceLevel>(saved.memeInfluence) is { } influence)
            (meme.InfluenceLevel, meme.CanBeInfluenced) = (influence, influence != EntityInfluenceLevel.None);
        Log.Info($"RoomGuestManager: Восстановлен мем по типу {entry.memeType} (сила: {meme.MemePower}, имя: {meme.guestName})");
        return meme;
    }

    static SimpleMemeData? FindInRoster(SaveGuestData saved)
    {
        var roster = GuestController.Current.simpleMemes;
        if (saved.memeTypeInt < 0)
        {
            Log.Warning("RoomGuestManager: Восстановление мема без memeTypeInt - используем fallback по имени (старое сохранение)");
            // Compares with the localized name, so it finds the meme only if that name still reads
            // as it did when saved.
            return roster.FirstOrDefault(meme => meme.GetLocalizedMemeName() == saved.guestName);
        }

        // The cast accepts any number. One that no roster entry carries gives null, and Create
        // then goes on with the plain guest.
        var kind = (MemeType)saved.memeTypeInt;
        var entry = roster.FirstOrDefault(meme => meme.memeType == kind);
        if (entry is null)
            Log.Warning($"RoomGuestManager: Мем с типом {kind} не найден в simpleMemes. Создаем мем с базовыми данными.");
        return entry;
    }

    static GuestData? RestoreSpecialCharacterGuest(SpecialCharacterType type)
    {
        // The guest found among the accepted ones is returned as it is, not copied here, so later
        // changes to it may show there as well.
        var character = GuestController.Current.GetAcceptedGuests()
            .Find(guest => guest.guestType == GuestType.SpecialCharacter && guest.specialCharacterType == type);
        if (character is null)
            Log.Warning($"RoomGuestManager: Особый персонаж с типом {type} не найден в принятых гостях");
        else
            Log.Info($"RoomGuestManager: Восстановлен особый персонаж по типу {type}");
        return character;
    }

    static bool BorrowPictures(GuestData guest)
    {
        // Needs an exact match of names and a lender with a normal picture. The infected picture
        // is taken along even if the lender has none.
        var lender = GuestController.Current.guestDatabase
            .FirstOrDefault(other => other.guestName == guest.guestName && other.guestSprite is not null);
        if (lender is null)
        {
            Log.Warning($"RoomGuestManager: Не удалось восстановить sprite для гостя '{guest.guestName}' {Kinds(guest)}");
            return false;
        }

        (guest.guestSprite, guest.infectedSprite) = (lender.guestSprite, lender.infectedSprite);
        Log.Info($"RoomGuestManager: Восстановлен sprite для гостя '{guest.guestName}' из базы данных");
        return true;
    }

    static string Kinds(GuestData guest) => $"(тип: {guest.guestType}, уникальный тип: {guest.uniqueGuestType})";
}
