/*
 * Closes a day by sending the accepted memes out, crediting what they found and removing those who
 * got lost. All memes of a day write into one result, which is kept as the last one, announced,
 * applied to the stocks and finally shown. The infected act after the lost memes have left and
 * before the results open. The last result can be credited a second time, and its resources and
 * items survive a save.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;

namespace Bunker.Core.Expeditions;

/// <summary>The end of a day: the housed memes go out to scavenge, and then the infected act.</summary>
public sealed class ExpeditionController : Singleton<ExpeditionController>
{
    /// <summary>Raised before the result is credited.</summary>
    public static readonly Signal<ExpeditionResult> OnExpeditionCompleted = new();

    /// <summary>
    /// Rolled once per meme and trip. With five memes out, at least one is lost with a chance of 1
    /// - 0.88^5, about 47%.
    /// </summary>
    public float missingChance = 0.12f;

    public ExpeditionResult LastResult { get; private set; } = new();

    /// <summary>
    /// The steps depend on their order. The result becomes the last one before the signal, so
    /// listeners can read it there, and the missing are pruned before the screen opens, so it names
    /// only those who left.
    /// </summary>
    public void RunDailyExpeditions()
    {
        var result = new ExpeditionResult();
        var memes = GuestController.Current.GetAcceptedGuests().FindAll(MemeGuest.IsMeme);
        // One list for all memes of the day: what the first ones bring limits the kinds that later
        // ones can find.
        List<ResourceType> usedResourceTypes = [];
        foreach (var meme in memes)
            ProcessMemeExpeditionWithLimit(meme, result, usedResourceTypes);
        // The base haul replaces expeditions and does not top them up. If there were memes and all
        // of them got lost, the day brings nothing.
        if (memes.Count == 0)
            GenerateBaseResources(result);

        LastResult = result;
        OnExpeditionCompleted.Raise(result);
        ApplyFoundResources(result);
        ApplyFoundCoins(result);
        RemoveMissingMemes(result);
        ProcessInfectedGuestsActions();
        Stage.Find<IExpeditionScreen>()?.OpenResults(result);
    }

    /// <summary>Credits the last haul once more and makes <see cref="LastResult"/> show the sum.</summary>
    public void DoubleLastResult()
    {
        // Credits before doubling. A find of 4 adds 4 more to the stock, 8 in total, and the
        // result then shows 8; doubling first would add 8 and make 12. Each further call starts
        // from the doubled sum.
        ApplyFoundResources(LastResult);
        ApplyFoundCoins(LastResult);
        LastResult.Double();
    }

    /// <summary>The little that is found with no meme in the bunker.</summary>
    public void GenerateBaseResources(ExpeditionResult result) => Haul.RollBase(result);

    /// <summary>
    /// Passes a fresh list, so the limit on kinds covers this one meme and not the others of the
    /// day.
    /// </summary>
    public void ProcessMemeExpedition(GuestData meme, ExpeditionResult result) => ProcessMemeExpeditionWithLimit(meme, result, []);

    /// <param name="usedResourceTypes">Shared by the day's memes, which keeps the haul to a few kinds.</param>
    public void ProcessMemeExpeditionWithLimit(GuestData meme, ExpeditionResult result, List<ResourceType> usedResourceTypes)
    {
        // Exactly one outcome follows: skipped for an empty name, skipped as no longer accepted,
        // lost, or home with a haul. A lost meme brings nothing back and is only noted here; it
        // leaves the bunker later, in RemoveMissingMemes.
        if (meme.guestName.Length == 0)
        {
            Log.Warning("ExpeditionController: Пропускаем мема - он null или имя пустое");
        }
        else if (!GuestController.Current.IsAccepted(meme))
        {
            Log.Warning($"ExpeditionController: Мем '{meme.guestName}' уже удален из системы, пропускаем");
        }
        else if (Dice.Roll(missingChance))
        {
            Log.Warning($"ExpeditionController: Мем '{meme.guestName}' пропал без вести");
            result.missingMemes.Add(meme);
        }
        else
        {
            Haul.RollForMeme(result, usedResourceTypes);
        }
    }

    public ResourceType GetRandomResourceType() => Haul.AnyResource();

    public void ApplyFoundResources(ExpeditionResult result)
    {
        foreach (var (type, amount) in result.foundResources)
            ResourceController.Current.AddResource(type, amount);
        foreach (var (item, amount) in result.specialItems)
        {
            // Only these four kinds are credited. Any other item stays in the result without
            // reaching the stock.
            if (item is SpecialItemType.Shells or SpecialItemType.Bomb or SpecialItemType.BombParts or SpecialItemType.RocketParts)
                SpecialItemsController.Current.AddSpecialItem(item, amount);
        }
    }

    public void ApplyFoundCoins(ExpeditionResult result) => CoinsManager.Current.Add(result.foundCoins);

    /// <summary>Afterwards the result names only those who really left.</summary>
    public void RemoveMissingMemes(ExpeditionResult result)
    {
        // Prunes the result's own list, so entries that are no memes or have already left vanish
        // from it before anyone is removed.
        result.missingMemes.RemoveAll(guest => !CanGoMissing(guest));
        foreach (var guest in result.missingMemes)
        {
            Log.Warning($"ExpeditionController: Удаляем пропавшего мема типа: {(guest as MemeGuest)?.MemeType}");
            GuestController.Current.RemoveAcceptedGuest(guest, false);
        }
    }

    public void ProcessInfectedGuestsActions() => InfectionController.Current.ProcessAllInfectedGuests();

    /// <summary>
    /// Kinds are stored by name and not by number, so renaming an enum member makes older saved
    /// entries unreadable.
    /// </summary>
    public SaveExpeditionResult GetSaveData() => new()
    {
        foundResources = SaveText.ByName(LastResult.foundResources),
        missingMemes = [.. LastResult.missingMemes.Select(meme => new SaveSimpleMemeData { memeName = meme.guestName })],
        extraSpecialItems =
            [.. LastResult.specialItems.Select(item => new SaveSpecialItemAmountData { itemType = item.Key.ToString(), amount = item.Value })],
    };

    /// <summary>Brings back the resources and items; the coins and the missing are not kept.</summary>
    public void ApplySaveData(SaveExpeditionResult? saveData)
    {
        // Without saved data the current last result stays. Otherwise it is rebuilt, but nothing
        // is credited to the stocks.
        if (saveData is null)
            return;

        LastResult = new ExpeditionResult();
        foreach (var (type, amount) in SaveText.Amounts<ResourceType>(saveData.foundResources))
            LastResult.AddResource(type, amount);
        foreach (var saved in saveData.extraSpecialItems)
        {
            // An item name that matches no known kind is dropped, and an amount of zero or less
            // adds no entry.
            if (SaveText.Member<SpecialItemType>(saved.itemType) is { } item)
                LastResult.AddSpecialItem(item, saved.amount);
        }

        Log.Info($"ExpeditionController: Загружены данные экспедиции. Ресурсов: {LastResult.foundResources.Count}, пропавших мемов: 0");
    }

    /// <summary>
    /// Checks again at the moment of removal, since a result can also be passed in from outside.
    /// The two refusals differ only in the warning they log.
    /// </summary>
    static bool CanGoMissing(GuestData guest)
    {
        if (!MemeGuest.IsMeme(guest))
            Log.Warning($"ExpeditionController: Пропускаем не-мема при удалении (тип: {guest.guestType})");
        else if (!GuestController.Current.IsAccepted(guest))
            Log.Warning($"ExpeditionController: Мем с типом '{(guest as MemeGuest)?.MemeType}' уже удален из системы, пропускаем");
        else
            return true;
        return false;
    }
}
