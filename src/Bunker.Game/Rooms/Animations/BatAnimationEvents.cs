/*
 * Gives the swing its sounds, makes the guest flinch at the hit and reports hit and end through
 * AnimationController's signals.
 */
namespace Bunker.Game.Rooms.Animations;

/// <summary>Answers the cues of the bat's swing.</summary>
sealed class BatAnimationEvents : Component
{
    public void OnBatAnimationStartEvent() => Sfx.Play(SoundType.BatSwing);

    public void OnBatHitGuestEvent()
    {
        Sfx.Play(SoundType.BatHit);
        AnimationController.Current.PlayGuestPainAnimation();
        AnimationController.OnBatHitGuest.Raise();
    }

    public void OnBatAnimationCompleteEvent()
    {
        // Switched off before the signal, so that a listener starting another swing at once is not
        // cut short.
        Active = false;
        AnimationController.OnBatHitCompleted.Raise();
    }
}
