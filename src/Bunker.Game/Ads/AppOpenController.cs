namespace Bunker.Game.Ads;

/// <summary>Keeps an advertisement loaded for the moment the game is opened.</summary>
public sealed class AppOpenController(AdMediationBootstrap bootstrap) : AdWrapper(bootstrap)
{
    public void ShowAppOpenAd() => Manager?.Show(AdKind.AppOpen);

    protected override void OnManagerArrived(IMediationManager manager) => manager.Load(AdKind.AppOpen);
}
