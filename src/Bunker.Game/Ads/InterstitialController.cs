namespace Bunker.Game.Ads;

/// <summary>Keeps interstitials apart. A request that comes too soon, or while this is disabled, is dropped.</summary>
public sealed class InterstitialController(AdMediationBootstrap bootstrap) : AdWrapper(bootstrap)
{
    /// <summary>Counted in game time from each one shown.</summary>
    public const float IntervalSeconds = 150;

    float nextAllowedTime;

    public void Show()
    {
        if (!Enabled || GameClock.Time < nextAllowedTime || Manager?.IsReady(AdKind.Interstitial) != true)
            return;

        nextAllowedTime = GameClock.Time + IntervalSeconds;
        Manager.Show(AdKind.Interstitial);
    }
}
