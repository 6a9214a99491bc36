namespace Bunker.Game.Rooms.Animations;

/// <summary>Which of the two props of the router's repair a cue comes from.</summary>
enum RouterObjectType
{
    Spoon,
    Router,
}

/// <summary>Answers the cues of the spoon or of the router that it hits.</summary>
sealed class RouterAnimationEvents(RouterObjectType objectType)
{
    public void OnSpoonAnimationStartEvent() => Report("animation start");

    public void OnRouterAnimationStartEvent() => Report("animation start");

    public void OnSpoonHitRouterEvent()
    {
        Report("hit router");
        Sfx.Play(SoundType.RouterSpoon);
        AnimationController.Current.PlayRouterAnimation();
        AnimationController.OnRouterSpoonAnimationCompleted.Raise();
    }

    public void OnSpoonAnimationCompleteEvent()
    {
        Report("animation complete");
        AnimationController.OnRouterSpoonAnimationCompleted.Raise();
    }

    public void OnRouterAnimationCompleteEvent()
    {
        Report("animation complete");
        Sfx.Play(SoundType.RouterRepair);
        AnimationController.OnRouterAnimationCompleted.Raise();
    }

    void Report(string cue) => Log.Info($"RouterAnimationEvents: {objectType} {cue} event triggered");
}
