/*
 * Answers the cues that WeaponMotions.Gun places at times 0, 1 and 2.5: the reload sound, then the
 * shot's sound together with the guest's reaction, then the signal that the shot is over.
 */
namespace Bunker.Game.Rooms.Animations;

/// <summary>Answers the cues of the shot.</summary>
sealed class GunAnimationEvents : Component
{
    public void OnGunAnimationStartEvent()
    {
        Log.Info("GunAnimationEvents: Gun animation start event triggered");
        Sfx.Play(SoundType.Reload);
    }

    public void OnGunShotEvent()
    {
        Log.Info("GunAnimationEvents: Gun shot event triggered");
        Sfx.Play(SoundType.GunShot);
        AnimationController.Current.PlayShootSceneGuestAnimation();
    }

    public void OnGunAnimationCompleteEvent()
    {
        Log.Info("GunAnimationEvents: Gun animation complete event triggered");
        // Switched off before the event is raised, so listeners find the component already
        // inactive.
        Active = false;
        AnimationController.OnGunShotAnimationCompleted.Raise();
    }
}
