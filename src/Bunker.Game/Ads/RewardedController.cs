namespace Bunker.Game.Ads;

/// <summary>Shows one rewarded advertisement at a time and pays for it once it was watched.</summary>
public sealed class RewardedController(AdMediationBootstrap bootstrap) : AdWrapper(bootstrap)
{
    // Outlasts the closing, which a manager may report before the reward.
    Action? currentCallback;
    bool isAdShowing;

    public void Show(Action callback)
    {
        if (isAdShowing || Manager?.IsReady(AdKind.Rewarded) != true)
            return;

        (currentCallback, isAdShowing) = (callback, true);
        Manager.Show(AdKind.Rewarded);
    }

    protected override void OnManagerArrived(IMediationManager manager)
    {
        Listen(manager.OnRewardedCompleted, OnRewardedCompleted);
        Listen(manager.OnRewardedClosed, () => isAdShowing = false);
    }

    void OnRewardedCompleted()
    {
        var reward = currentCallback;
        (currentCallback, isAdShowing) = (null, false);
        reward?.Invoke();
    }
}
