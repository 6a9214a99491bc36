/*
 * Creates the trader for a new visit with no stock, which EnsureStock rolls later, and carries a
 * waiting trader's stock through a save. On a load, ApplySaveData must run before RestoreGuest,
 * which copies the kept entries into a new record.
 */
using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Visitors.Stories;

namespace Bunker.Core.Visitors.Trade;

/// <summary>The travelling trader. Each visit brings a new stock, which a load gives back as it stood.</summary>
sealed class TraderVisits(Reception reception) : VisitorStory(UniqueGuestType.Trader, reception)
{
    KeyValuePair<string, int>[] savedStock = [];

    public override GuestData CreateGuest() => NewTrader();

    public override GuestData RestoreGuest()
    {
        var trader = NewTrader();
        trader.ReadStock(savedStock);
        return trader;
    }

    public SaveTraderData GetSaveData()
    {
        var saved = new SaveTraderData();
        // With no trader waiting the saved stock stays empty. Sold-out goods are written as zero.
        foreach (var (name, quantity) in (Whereabouts.Waiting(Type) as TraderGuestData)?.WriteStock() ?? [])
            saved.stock[name] = quantity;
        return saved;
    }

    public void ApplySaveData(SaveTraderData saved) => savedStock = [.. saved.stock];

    TraderGuestData NewTrader() =>
        TraderGuestData.CreateTrader(VisitorCast.GetGuestName(Type), VisitorCast.GetGuestGreeting(Type), level: 1).As(Type);
}
