/*
 * Keeps the amounts of the kitchen resources and announces their changes. Single changes, whether
 * added, spent or set, go through Store, which mirrors water and boiling water and raises the
 * signals. Loading a save replaces the amounts directly instead, so it restores the mirror itself
 * and then announces every type. OnWake announces the starting amounts in the same way.
 */
using static Bunker.Core.Stocks.ResourceType;

namespace Bunker.Core.Stocks;

/// <summary>The kitchen resources. Boiling water is only another name for water: the two always hold the same amount.</summary>
public sealed class ResourceController : Singleton<ResourceController>
{
    const int InitialBreadAmount = 10;
    const int InitialWaterAmount = 15;
    const int InitialTeaBagAmount = 5;
    const int InitialFlourAmount = 8;
    const int InitialSausageAmount = 3;
    const int InitialHotDogsAmount = 4;
    const int InitialMeatAmount = 2;

    /// <summary>The kinds that are stocks in their own right.</summary>
    public static readonly IReadOnlyList<ResourceType> StoredTypes = [Bread, Water, TeaBag, Flour, Sausage, HotDogs, Meat];

    /// <summary>Carries the type and its new amount.</summary>
    public static readonly Signal<ResourceType, int> OnResourceChanged = new();

    /// <summary>Carries the type, the amount added and the new amount.</summary>
    public static readonly Signal<ResourceType, int, int> OnResourceAdded = new();

    /// <summary>Carries the type, the amount spent and the new amount.</summary>
    public static readonly Signal<ResourceType, int, int> OnResourceSpent = new();

    /// <summary>
    /// These entries bypass Store, so water and boiling water have to be given the same amount by
    /// hand.
    /// </summary>
    readonly Stock<ResourceType> resources = new()
    {
        [Bread] = InitialBreadAmount,
        [Water] = InitialWaterAmount,
        [BoilingWater] = InitialWaterAmount,
        [TeaBag] = InitialTeaBagAmount,
        [Flour] = InitialFlourAmount,
        [Sausage] = InitialSausageAmount,
        [HotDogs] = InitialHotDogsAmount,
        [Meat] = InitialMeatAmount,
    };

    public int GetAmount(ResourceType resourceType) => resources[resourceType];

    public bool HasEnoughResource(ResourceType resourceType, int amount) => GetAmount(resourceType) >= amount;

    public bool HasResource(ResourceType resourceType, int amount) => HasEnoughResource(resourceType, amount);

    public Dictionary<ResourceType, int> GetAllResources() => resources.Copy();

    public bool AddResource(ResourceType resourceType, int amount)
    {
        // Zero and negative amounts are refused, so adding cannot be used to take away.
        if (amount <= 0)
            return false;

        Store(resourceType, Saturating.Add(GetAmount(resourceType), amount), OnResourceAdded, amount);
        return true;
    }

    public bool SpendResource(ResourceType resourceType, int amount)
    {
        // Zero is a failure here, yet a zero entry does not make SpendResources fail, because that
        // method ignores this result.
        if (amount <= 0)
            return false;

        if (!HasEnoughResource(resourceType, amount))
        {
            Log.Warning($"Not enough {resourceType}. Required: {amount}, Available: {GetAmount(resourceType)}");
            return false;
        }

        ForceSpendResource(resourceType, amount);
        return true;
    }

    /// <summary>Spends without a check, even below zero.</summary>
    public void ForceSpendResource(ResourceType resourceType, int amount)
    {
        // With 2 in stock, spending 5 leaves -3, and after that even a check for an amount of 0
        // fails.
        if (amount > 0)
            Store(resourceType, Saturating.Add(GetAmount(resourceType), -amount), OnResourceSpent, amount);
    }

    /// <summary>Spends all of the amounts or none.</summary>
    public bool SpendResources(IReadOnlyDictionary<ResourceType, int> requiredResources)
    {
        // Looks at every entry before anything is taken, so a shortage in the last one leaves the
        // earlier ones untouched.
        foreach (var (type, amount) in requiredResources)
        {
            if (!HasEnoughResource(type, amount))
            {
                Log.Warning($"ResourceController: Недостаточно {type}! Требуется: {amount}, доступно: {GetAmount(type)}");
                return false;
            }
        }

        foreach (var (type, amount) in requiredResources)
            SpendResource(type, amount);
        return true;
    }

    /// <summary>
    /// Passes no movement signal, so listeners hear only OnResourceChanged and not that something
    /// was added or spent.
    /// </summary>
    public void SetAmount(ResourceType resourceType, int amount) => Store(resourceType, Math.Max(amount, 0));

    public void SetAllResources(IReadOnlyDictionary<string, int>? newResources)
    {
        if (newResources is null)
            return;

        resources.Restore(newResources, "ResourceController: Неизвестный тип ресурса при загрузке: ");
        // The amount of water decides, whatever the save holds for boiling water: 4 and 9 become 4
        // and 4. Without this line the two names could drift apart after loading.
        resources[BoilingWater] = resources[Water];
        AnnounceAll();
    }

    protected override void OnWake() => AnnounceAll();

    void AnnounceAll()
    {
        foreach (var type in Enum.GetValues<ResourceType>())
            OnResourceChanged.Raise(type, resources[type]);
    }

    /// <summary>
    /// Both names of water are written before the first signal goes out, so a listener who reads
    /// the amounts finds them equal. The order of signals is the other name first, then the type
    /// that was asked for.
    /// </summary>
    void Store(ResourceType type, int total, Signal<ResourceType, int, int>? movement = null, int moved = 0)
    {
        resources[type] = total;
        if (type == Water)
        {
            resources[BoilingWater] = total;
            // Raises only the change for the other name. Adding 3 to 15 water therefore reports
            // one addition, of water, while adding 3 boiling water reports one for each name,
            // through Announce.
            OnResourceChanged.Raise(BoilingWater, total);
        }
        else if (type == BoilingWater)
        {
            resources[Water] = total;
            Announce(Water);
        }

        Announce(type);

        void Announce(ResourceType changed)
        {
            // The movement is null when an amount is simply set, and is then skipped. When present
            // it is raised before the change, with the amount moved and the new total.
            movement?.Raise(changed, moved, total);
            OnResourceChanged.Raise(changed, total);
        }
    }
}
