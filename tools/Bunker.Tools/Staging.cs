using Bunker.Core.Door;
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
    }
}
