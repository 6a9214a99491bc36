namespace Bunker.Game.Ads;

/// <summary>Serves one kind of advertisement from the moment the bootstrap has a manager, however long that takes.</summary>
public abstract class AdWrapper(AdMediationBootstrap bootstrap) : Component
{
    protected IMediationManager? Manager { get; private set; }

    protected virtual void OnManagerArrived(IMediationManager manager) { }

    protected sealed override void OnUpdate()
    {
        if (Manager is not null || bootstrap.GetMediationManager() is not { } manager)
            return;

        Manager = manager;
        OnManagerArrived(manager);
    }
}
