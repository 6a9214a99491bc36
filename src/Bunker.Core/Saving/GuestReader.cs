using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Repairs;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;

namespace Bunker.Core.Saving;

/// <summary>Rebuilds a saved guest: a fresh one of the saved kind, with the saved values laid over it. Pictures come from the kind alone.</summary>
static class GuestReader
{
    /// <summary>None for a guest who has no name or no picture.</summary>
    public static GuestData? Read(SaveGuestData saved)
    {
        if (saved.guestName is "" or "None")
        {
            Log.Warning($"RoomGuestManager: Пропускаем гостя с невалидным именем (имя: '{saved.guestName}')");
            return null;
        }

        var guest = Create(saved);
        if (guest.guestSprite is null && !BorrowPictures(guest))
            return null;

        RestoreCondition(guest, saved);
        RestoreHoldings(guest, saved);
        RestoreSpeech(guest, saved.speech);
        if (guest is BrodekGuest antagonist)
            saved.brodekVisit?.ApplyTo(antagonist);
        return guest;
    }

    static GuestData Create(SaveGuestData saved)
    {
        var guestType = Kind<GuestType>(saved.guestTypeInt, saved.guestType);
        if (guestType is null)
            Log.Warning($"RoomGuestManager: Не удалось распарсить guestType, используем значение по умолчанию: {GuestType.Meme}");

        var visitor = Kind<UniqueGuestType>(saved.uniqueGuestTypeInt, saved.uniqueGuestType) ?? UniqueGuestType.None;
        var special = SaveText.Member<SpecialCharacterType>(saved.specialCharacterTypeInt) ?? SpecialCharacterType.None;
        var guest = (guestType ?? GuestType.Meme) switch
        {
            GuestType.Meme => CreateMeme(saved),
            _ when visitor != UniqueGuestType.None => UniqueEventController.Current.RestoreUniqueGuest(visitor),
            _ when special != SpecialCharacterType.None => FindSpecialCharacter(special),
            _ => null,
        };
        return guest ?? new GuestData { guestType = guestType ?? GuestType.Meme, guestName = saved.guestName };
    }

    static T? Kind<T>(int number, string name) where T : struct, Enum => number >= 0 ? SaveText.Member<T>(number) : SaveText.Member<T>(name);

    static MemeGuest? CreateMeme(SaveGuestData saved)
    {
        var entry = GuestController.Current.simpleMemes.FirstOrDefault(meme =>
            saved.memeTypeInt >= 0 ? (int)meme.memeType == saved.memeTypeInt : meme.GetLocalizedMemeName() == saved.guestName);
        if (entry is null)
            return null;

        var meme = SimpleMemeGenerator.GenerateMeme(entry);
        if (saved.memePower >= 0)
            meme.MemePower = saved.memePower;
        if (SaveText.Member<EntityInfluenceLevel>(saved.memeInfluence) is { } influence)
            (meme.InfluenceLevel, meme.CanBeInfluenced) = (influence, influence != EntityInfluenceLevel.None);
        return meme;
    }

    static GuestData? FindSpecialCharacter(SpecialCharacterType type) => GuestController.Current.GetAcceptedGuests()
        .Find(guest => guest.guestType == GuestType.SpecialCharacter && guest.specialCharacterType == type);

    static bool BorrowPictures(GuestData guest)
    {
        var lender = GuestController.Current.guestDatabase
            .FirstOrDefault(other => other.guestName == guest.guestName && other.guestSprite is not null);
        if (lender is null)
        {
            Log.Warning($"RoomGuestManager: Не удалось восстановить sprite для гостя '{guest.guestName}' " +
                $"(тип: {guest.guestType}, уникальный тип: {guest.uniqueGuestType})");
            return false;
        }

        (guest.guestSprite, guest.infectedSprite) = (lender.guestSprite, lender.infectedSprite);
        Log.Info($"RoomGuestManager: Восстановлен sprite для гостя '{guest.guestName}' из базы данных");
        return true;
    }

    static void RestoreCondition(GuestData guest, SaveGuestData saved)
    {
        guest.entityInfluenceLevel = Math.Clamp(saved.entityInfluenceLevel, 0, GuestData.MaxInfectionLevel);
        guest.isInfected = saved.isInfected;
        guest.infectionDay = saved.infectionDay;
        guest.canInfectOthers = saved.canInfectOthers;
        guest.hasBeenChilled = saved.hasBeenChilled;
        guest.hasKilledToday = saved.hasKilledToday;
        guest.hasInfecteToday = saved.hasInfecteToday;
        guest.lastSatisfactionDay = saved.lastSatisfactionDay;
        guest.satisfiedNeeds = [.. saved.satisfiedNeeds];
        guest.lastCalmDay = saved.lastCalmDay;
        guest.hasBeenShotToday = saved.hasBeenShotToday;
        guest.lastMiniGameRequestDay = saved.lastMiniGameRequestDay;
        if (SaveText.Member<MiniGameType>(saved.currentRequest?.miniGameType) is { } game)
            guest.currentRequest = MiniGameController.Current.CreateRequestForGame(game);
    }

    static void RestoreHoldings(GuestData guest, SaveGuestData saved)
    {
        guest.offeredResources =
            [.. SaveText.Amounts<ResourceType>(saved.offeredResources).Select(static it => new ResourceOffer(it.Member, it.Amount))];
        guest.specialItems =
            [.. SaveText.Amounts<SpecialItemType>(saved.specialItems).Select(static it => new SpecialItemAmount(it.Member, it.Amount))];
        guest.foods = [.. SaveText.Amounts<FoodType>(saved.foods).Select(static it => new FoodAmount(it.Member, it.Amount))];
        if (saved.requestedFoods is null)
            return;

        guest.requestedFoods = [];
        foreach (var need in saved.requestedFoods)
        {
            if (SaveText.Member<FoodType>(need.foodType) is { } food && need.amount > 0)
                guest.requestedFoods.Add(new FoodRequest(food, need.amount));
        }
    }

    static void RestoreSpeech(GuestData guest, SaveSpeechData? speech)
    {
        if (speech is null)
            return;

        (guest.greetingMessage, guest.acceptMessage, guest.rejectMessage) = (speech.greetingMessage, speech.acceptMessage, speech.rejectMessage);
        (guest.hasAcceptResponse, guest.hasRejectResponse) = (speech.hasAcceptResponse, speech.hasRejectResponse);
    }
}
