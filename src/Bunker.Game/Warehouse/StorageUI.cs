/*
 * Picks a remark from the total of the stored resources and opens the player's inventory from the
 * chest button. Resource changes go through FollowStock, which updates the remark only if the
 * total differs from the last one shown, while storage events update it regardless. ForceUpdateUI
 * compares the new total with previousTotalResources to tell a fresh rise from a store that was
 * already full, and only then overwrites it.
 */
using Bunker.Core.Stocks;
using Bunker.Game.Warehouse.Inventory;

namespace Bunker.Game.Warehouse;

/// <summary>The storage tab: a remark on how much is in stock, and the chest with the player's things.</summary>
public sealed class StorageUI : View
{
    const int EnoughFrom = 50;
    const int FullFrom = 150;

    static readonly Remark Empty = new(texts => texts.emptyStorageText,
        "Хранилище пусто... Нужно отправить экспедицию за ресурсами, иначе мы останемся без еды и воды.");

    static readonly Remark Low = new(texts => texts.lowResourcesText,
        "Ресурсов очень мало... Стоит поторопиться с поиском еды, иначе гости останутся голодными.");

    static readonly Remark Enough = new(texts => texts.enoughResourcesText,
        "Ресурсов хватает на некоторое время. Но лучше не расслабляться - нужно продолжать пополнять запасы.");

    static readonly Remark Risen = new(texts => texts.newResourcesText, "Отлично! Экспедиция принесла новые ресурсы! Наши запасы пополнились!");

    static readonly Remark Full = new(texts => texts.fullStorageText,
        "Хранилище полное! У нас достаточно ресурсов, чтобы прокормить всех гостей. Можно немного расслабиться.");

    public required Label storageDescriptionText;
    public required Button openChestButton;
    public required InventoryUI inventoryUI;

    // Decoration must leave the rules' dice alone.
    readonly RandomSequence variety = Dice.Apart();
    /// <summary>
    /// Null until the first update. A comparison with null is false, so a store that is full from
    /// the start gets Full and not Risen.
    /// </summary>
    int? previousTotalResources;

    /// <summary>
    /// Summed as long and capped at int.MaxValue, so that large stocks cannot overflow the total.
    /// </summary>
    static int TotalResources => (int)Math.Min(int.MaxValue, ResourceController.StoredTypes.Sum(type => (long)ResourceController.Current.GetAmount(type)));

    public void ForceUpdateUI()
    {
        var total = TotalResources;
        // A total of 1 to 49 is Low and 50 to 149 is Enough. From 150 on the previous total
        // decides: going from 160 to 170 gives Risen, and another update at 170 gives Full.
        var remark = total switch
        {
            0 => Empty,
            < EnoughFrom => Low,
            < FullFrom => Enough,
            _ => total > previousTotalResources ? Risen : Full,
        };
        // Drawn once, outside the lambda, so the label keeps the same line whenever its text is
        // evaluated again. The other remarks take their first line.
        var pick = remark == Risen ? variety.Fraction() : 0;
        storageDescriptionText.Saying(() => remark.Line(pick));
        previousTotalResources = total;
    }

    protected override void OnSetUp()
    {
        openChestButton.Clicked += OpenChest;
        Listen(ResourceController.OnResourceChanged, (_, _) => FollowStock());
        Listen(StorageEvent.OnStorageEventStarted, () => FollowEvent("StorageUI: Storage event started!"));
        Listen(StorageEvent.OnStorageEventEnded, () => FollowEvent("StorageUI: Storage event ended!"));
        ForceUpdateUI();
    }

    // Water is announced twice, once as boiling water; the second notice must not take back the news of the first.
    void FollowStock()
    {
        if (TotalResources != previousTotalResources)
            ForceUpdateUI();
    }

    void FollowEvent(string news)
    {
        ForceUpdateUI();
        Log.Info(news);
    }

    void OpenChest()
    {
        Log.Info(StorageEvent.IsEventActive ? "StorageUI: Opening chest with storage event!" : "StorageUI: Opening regular chest!");
        inventoryUI.ShowPlayerStock();
    }

    /// <summary>
    /// Reads its lines from the loaded texts at each call and falls back on BuiltIn when the texts
    /// or the lines are missing or empty. With three lines, a pick of 0.5 gives index 1.
    /// </summary>
    sealed record Remark(Func<StorageUITexts, string[]?> LinesOf, string BuiltIn)
    {
        /// <param name="pick">From 0 for the first line up to, but not including, 1.</param>
        public string Line(float pick) => TextManager.Current.GameTextsData?.storageUI is { } texts && LinesOf(texts) is { Length: > 0 } lines
            ? lines[(int)(pick * lines.Length)]
            : BuiltIn;
    }
}
