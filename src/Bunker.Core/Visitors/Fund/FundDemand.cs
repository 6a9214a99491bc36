/*
 * Holds the rules for each kind of request in one table: its log title, its greeting, how to count
 * what the bunker has and how to take it. Draft uses the count to size a new request, CanMeet
 * compares it again at handover, and Take then removes the goods. Take does not repeat that
 * comparison, so callers check CanMeet first. Resources differ from the rest, since their share is
 * worked out at the handover and not at the draft.
 */
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;

namespace Bunker.Core.Visitors.Fund;

/// <summary>One kind of request: how much of it the bunker holds, and how it is handed over.</summary>
sealed record FundDemand(string Title, Phrase Greeting, Func<FundQuestData, int> Held, Action<FundQuestData> Take)
{
    const float Share = 0.7f;

    static readonly Phrase OneMeme = new("terms.fundMeme", "мема, который живёт здесь дольше всех");
    static readonly Phrase Money = new("terms.fundMoney", "монеты ×{0}");
    static readonly Phrase EveryResource = new("terms.fundResources", "{0}% каждого ресурса");

    /// <summary>
    /// Each member of FundQuestType needs an entry, or Of throws. The sum over resources uses
    /// Saturating.Add because a total that wrapped below zero would read as an empty store. The
    /// resource greeting spells out 70%, so it must be changed by hand together with Share.
    /// </summary>
    static readonly Dictionary<FundQuestType, FundDemand> ByType = new()
    {
        [FundQuestType.GiveGuests] = new("Выдать гостя",
            new("fund.askGuests", "Добрый день! Нам нужен один из ваших особых гостей. Можете выдать?"),
            _ => PlainMemes.Count,
            TakeMemes),
        [FundQuestType.GiveMoney] = new("Пожертвование",
            new("fund.askMoney", "Добрый день! Нам нужно пожертвование в размере {0} монет. Можете помочь?"),
            _ => CoinsManager.Current.Coins,
            request => CoinsManager.Current.TrySpend(request.requiredAmount)),
        [FundQuestType.GiveFood] = new("Продовольственная помощь",
            new("fund.askFood", "Добрый день! Нам нужна еда для нуждающихся: {0} единиц хлеба. Можете помочь?"),
            _ => Pantry.GetAmount(ResourceType.Bread),
            request => Pantry.SpendResource(ResourceType.Bread, request.requiredAmount)),
        [FundQuestType.GiveResources] = new("Ресурсы",
            new("fund.askResources", "Добрый день! Нам нужны ресурсы. Мы заберем 70% от всех ваших ресурсов. Согласны?"),
            _ => ResourceController.StoredTypes.Select(Pantry.GetAmount).Aggregate(Saturating.Add),
            _ => TakeShareOfEveryResource()),
        [FundQuestType.GiveSpecialItems] = new("Уникальные предметы",
            new("fund.askItems", "Добрый день! Нам нужны особые предметы: {0} единиц {1}. Можете помочь?"),
            request => SpecialItemsController.Current.GetAmount(request.specialItemType),
            request => SpecialItemsController.Current.RemoveSpecialItem(request.specialItemType, request.requiredAmount)),
    };

    static ResourceController Pantry => ResourceController.Current;

    /// <summary>
    /// Residents who carry a specialCharacterType are left out, so they neither count towards a
    /// request nor get evicted by one.
    /// </summary>
    static List<GuestData> PlainMemes => GuestController.Current.GetAcceptedGuests()
        .FindAll(guest => guest is { guestType: GuestType.Meme, specialCharacterType: SpecialCharacterType.None });

    public static FundDemand Of(FundQuestType type) => ByType[type];

    /// <summary>A request sized to what the bunker holds now, or none when it holds nothing of the kind.</summary>
    public static FundQuestData? Draft(FundQuestType type)
    {
        var request = new FundQuestData { questType = type };
        if (type == FundQuestType.GiveResources)
            request.resourceType = Dice.Pick(ResourceController.StoredTypes);
        // The item must be picked before Held runs, because Held counts that very item. With
        // nothing in stock the default item stays, its count is 0 and no request results.
        if (type == FundQuestType.GiveSpecialItems && HeldItems() is { Length: > 0 } items)
            request.specialItemType = Dice.Pick(items);

        var held = Of(type).Held(request);
        // A guest request is for one, however many live here; 200 coins give 140. For resources
        // the figure is a share of the total, which neither CanMeet nor Take reads.
        request.requiredAmount = type == FundQuestType.GiveGuests ? 1 : Math.Max(1, ShareOf(held));
        return held > 0 ? request : null;
    }

    /// <summary>Exactly what meeting the request hands over.</summary>
    public static string Describe(FundQuestData request) => request.questType switch
    {
        FundQuestType.GiveGuests => OneMeme.Text,
        FundQuestType.GiveMoney => Money.Format(request.requiredAmount),
        FundQuestType.GiveFood => Goods.Name(ResourceType.Bread, request.requiredAmount),
        FundQuestType.GiveResources => EveryResource.Format(ShareOf(100)),
        _ => Goods.Name(request.specialItemType, request.requiredAmount),
    };

    /// <summary>A request for resources is met by a share of whatever is left.</summary>
    public static bool CanMeet(FundQuestData request) =>
        Of(request.questType).Held(request) >= (request.questType == FundQuestType.GiveResources ? 1 : request.requiredAmount);

    // Halves round to even, so 15 coins ask for 10.
    static int ShareOf(int held) => (int)MathF.Round(held * Share);

    static SpecialItemType[] HeldItems() =>
        Array.FindAll(Enum.GetValues<SpecialItemType>(), item => SpecialItemsController.Current.GetAmount(item) > 0);

    static void TakeMemes(FundQuestData request)
    {
        // PlainMemes builds a new list through FindAll, so evicting guests does not disturb the
        // loop.
        foreach (var meme in PlainMemes.Take(request.requiredAmount))
        {
            Log.Warning($"FundController: Выселяем мема: {meme.guestName}");
            Whereabouts.Evict(meme);
        }
    }

    static void TakeShareOfEveryResource()
    {
        foreach (var resource in ResourceController.StoredTypes)
        {
            // Read once before spending, so that the log and the amount spent agree.
            var held = Pantry.GetAmount(resource);
            // Each resource is rounded by itself: 10 gives up 7, a single unit gives up that unit,
            // and only an empty stock is skipped.
            if (ShareOf(held) == 0)
                continue;

            Log.Warning($"FundController: Тратим {ShareOf(held)} {resource} (было: {held})");
            Pantry.SpendResource(resource, ShareOf(held));
        }
    }
}
