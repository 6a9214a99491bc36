namespace Bunker.Game.Ads;

/// <summary>Builds the source of advertisements that the wrappers share.</summary>
public sealed class AdMediationBootstrap(Func<IMediationManager> build) : Component
{
    IMediationManager? manager;

    /// <summary>None until this component is set up.</summary>
    public IMediationManager? GetMediationManager() => manager;

    protected override void OnSetUp() => manager = build();
}
