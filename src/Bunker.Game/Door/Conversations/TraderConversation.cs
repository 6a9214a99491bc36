using Bunker.Core.Guests;
using Bunker.Core.Visitors.Trade;
using Bunker.Game.Shop;

namespace Bunker.Game.Door.Conversations;

/// <summary>The trader stays at the door while his shop is open, until he is sent away.</summary>
sealed class TraderConversation(GuestData guest, DialogueUI box) : Conversation(guest, box)
{
    public override IReadOnlyList<Answer> Answers =>
    [
        new("TradeButton", Answer.Line("playerTradeText"), Tone.Main, OpenShop) { Sound = null, Icon = "Coin" },
        Answer.No(Answer.Line("playerRejectText"), TurnAway),
    ];

    void OpenShop()
    {
        if (Guest is not TraderGuestData trader || Stage.Find<ShopUI>(includeInactive: true) is not { } shop)
            return;

        shop.ShowTraderShop(trader);
        NavigationController.Current.OpenPanel(shop);
    }
}
