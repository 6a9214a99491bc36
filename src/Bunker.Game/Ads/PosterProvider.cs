namespace Bunker.Game.Ads;

/// <summary>Advertising that needs no network: posters from the game's own world, in turn.</summary>
public sealed class PosterProvider(PosterUI screen) : Component, IMediationManager
{
    public const int RewardSeconds = 5;

    /// <summary>Nothing is ready this long after launch, so that the game never opens on a poster.</summary>
    public float warmUpSeconds = 5;

    bool isAppOpenLoaded;
    int shownCount;

    public Signal OnRewardedCompleted { get; } = new();

    public Signal OnRewardedClosed { get; } = new();

    public bool IsReady(AdKind kind) => GameClock.RealTime >= warmUpSeconds && !screen.Active && (kind != AdKind.AppOpen || isAppOpenLoaded);

    public void Load(AdKind kind) => isAppOpenLoaded |= kind == AdKind.AppOpen;

    public void Show(AdKind kind)
    {
        var isRewarded = kind == AdKind.Rewarded;
        if (!IsReady(kind))
        {
            if (isRewarded)
                OnRewardedClosed.Raise();
            return;
        }

        var poster = Poster.All[shownCount++ % Poster.All.Count];
        if (isRewarded)
            screen.ShowWithCountdown(poster, RewardSeconds, EndRewarded);
        else
            screen.Show(poster);
    }

    void EndRewarded(bool wasWatched)
    {
        OnRewardedClosed.Raise();
        if (wasWatched)
            OnRewardedCompleted.Raise();
    }
}
