using Bunker.Core;

namespace Bunker.Game.Ads;

/// <summary>All that the screens know of advertising. A request that cannot be served now does nothing.</summary>
public sealed class AdsController : Singleton<AdsController>, IAdvertising
{
    public required InterstitialController interstitialController;
    public required RewardedController rewardedController;
    public required AppOpenController appOpenController;

    protected override bool OutlivesScene => true;

    public void ShowInterstitial() => interstitialController.Show();

    /// <summary>The callback runs only if the advertisement is watched to its end.</summary>
    public void ShowRewarded(Action callback) => rewardedController.Show(callback);

    public void ShowAppOpen() => appOpenController.ShowAppOpenAd();

    protected override void OnSetUp() => ShowInterstitial();
}
