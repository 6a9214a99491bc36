using Bunker.Core.Door;
using Bunker.Core.Saving;
using Bunker.Core.Stocks;
using Bunker.Game.Endings;
using Bunker.Game.Hub;

namespace Bunker.Tools;

/// <summary>Short cuts to the moment that a test or a picture is about.</summary>
public static class Staging
{
    extension(GameDriver game)
    {
        /// <summary>Sends everyone at the door away unheard and, from the hub, ends the day.</summary>
        public void EndDay()
        {
            GuestQueueManager.Instance.GetAllGuests().ForEach(GuestQueueManager.Instance.RemoveGuestFromQueue);
            game.Click(game.Find<MainHubUI>().endDayButton);
        }

        /// <summary>Puts the amount in every stock that the header counts, and in the purse.</summary>
        public void FillStocks(int amount)
        {
            foreach (var type in ResourceController.StoredTypes)
                ResourceController.Current.SetAmount(type, amount);
            CoinsManager.Current.SetCoins(amount);
        }

        /// <summary>Answers the final dialogue, when there is one, and gives the key of the ending that then shows.</summary>
        public string? SitThroughEnding()
        {
            var dialogue = game.Find<FinalDialogueUI>();
            while (Sight.PointOn(dialogue.approveButton) is not null)
                game.Click(dialogue.approveButton);
            game.AdvanceUntil(() => !dialogue.fadeGroup.Active);
            return game.Find<EndingUI>().Shown?.endingKey;
        }

        /// <summary>From the ending screen, through the advertisement and the loading screen, back into the bunker.</summary>
        public void ContinueAfterEnding()
        {
            var screen = game.Find<EndingUI>();
            game.Click(screen.continueForAdsButton);
            game.WatchAdvertisement();
            game.AdvanceUntil(() => screen.IsDestroyed && !SaveController.IsLoading);
            game.Advance(0.5f);
        }
    }
}
