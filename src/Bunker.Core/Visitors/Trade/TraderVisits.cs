using Bunker.Core.Guests;
using Bunker.Core.Saving;
using Bunker.Core.Visitors.Stories;

namespace Bunker.Core.Visitors.Trade;

/// <summary>The travelling trader. Each visit brings a new stock, which a load gives back as it stood.</summary>
sealed class TraderVisits(Reception reception) : VisitorStory(UniqueGuestType.Trader, reception)
{
    KeyValuePair<string, int>[] savedStock = [];

    public override GuestData CreateGuest() => NewTrader(VisitorCast.GetGuestGreeting(Type));

    public override GuestData RestoreGuest()
    {
        var trader = NewTrader(VisitorCast.GetGuestGreeting(Type));
        trader.ReadStock(savedStock);
        return trader;
    }

    public override void Write(SaveGameData save)
    {
        foreach (var (name, quantity) in (Whereabouts.Waiting(Type) as TraderGuestData)?.WriteStock() ?? [])
            save.trader.stock[name] = quantity;
    }

    public override void Read(SaveGameData save) => savedStock = [.. save.trader.stock];

    TraderGuestData NewTrader(string greeting) => TraderGuestData.CreateTrader(VisitorCast.GetGuestName(Type), greeting, level: 1).As(Type);
}
