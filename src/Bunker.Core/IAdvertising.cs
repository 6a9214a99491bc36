namespace Bunker.Core;

/// <summary>What the rules and services ask of the advertising.</summary>
public interface IAdvertising
{
    /// <summary>Shows a full-screen advertisement if one is due, and otherwise does nothing.</summary>
    void ShowInterstitial();
}
