namespace Bunker.Game.Ads;

/// <summary>Keeps interstitials apart. A request that comes too soon, or while this is disabled, is dropped.</summary>
public sealed class InterstitialController(AdMediationBootstrap bootstrap) : AdWrapper(bootstrap)
{
    /// <summary>Seconds of game time, counted from each one shown.</summary>
    public int _timeDelay = 150;

    float nextAllowedTime;

    public void Show()
    {
        if (!Enabled || GameClock.Time < nextAllowedTime || Manager?.IsReady(AdKind.Interstitial) != true)
            return;

        nextAllowedTime = GameClock.Time + _timeDelay;
        Manager.Show(AdKind.Interstitial);
    }
}
