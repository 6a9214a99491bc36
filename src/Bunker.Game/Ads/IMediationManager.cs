namespace Bunker.Game.Ads;

/// <summary>The kinds of advertisement.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>A source of advertisements. It loads the interstitial and rewarded ones without being asked.</summary>
public interface IMediationManager
{
    /// <summary>A rewarded advertisement was watched to its reward.</summary>
    Signal OnRewardedCompleted { get; }

    /// <summary>A rewarded advertisement left the screen, watched or not, or could not be shown.</summary>
    Signal OnRewardedClosed { get; }

    bool IsReady(AdKind kind);

    void Load(AdKind kind);

    void Show(AdKind kind);
}
