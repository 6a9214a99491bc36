/*
 * Turns calls into triggers on the shared ActionProps animators, and offers static signals that
 * tell when a motion reaches its hit or its end. A Play method sets the trigger and returns
 * without waiting; progress can be polled by comparing an animator's State with the trigger name,
 * or followed through the signals. The bat's hit and completion come back from BatAnimationEvents,
 * which calls into this class in the middle of the swing.
 */
using Bunker.Engine.Animation;

namespace Bunker.Game.Rooms.Animations;

/// <summary>Starts the motions of the bat, the gun, the guest and the repair tools, and passes on their cues.</summary>
public sealed class AnimationController(ActionProps props) : Singleton<AnimationController>
{
    public static readonly Signal OnBatHitGuest = new();
    public static readonly Signal OnBatHitCompleted = new();
    /// <summary>
    /// Raised by PlayGuestCalmAnimation as soon as the motion is triggered, not when it has run its
    /// course.
    /// </summary>
    public static readonly Signal OnGuestCalmed = new();
    public static readonly Signal<ToiletToolType> OnToiletToolAnimationCompleted = new();

    /// <summary>Raised twice a swing: at the hit and at the end.</summary>
    public static readonly Signal OnRouterSpoonAnimationCompleted = new();
    public static readonly Signal OnRouterAnimationCompleted = new();
    public static readonly Signal OnGunShotAnimationCompleted = new();

    /// <summary>Only noted: a swing lasts as long as its motion.</summary>
    public float BatAnimationDuration { get; private set; } = 1;

    public void SetBatAnimationDuration(float seconds) => BatAnimationDuration = seconds;

    public bool IsBatAnimationPlaying() => props.Bat.State == Triggers.HitGuest;

    /// <summary>
    /// Compares with Idle rather than with one trigger, as the fork and the brush answer to
    /// different ones.
    /// </summary>
    public bool IsToiletToolAnimationPlaying(ToiletToolType tool) => props.ToiletTool(tool).State != Animator.Idle;

    public bool IsPipeWrenchAnimationPlaying() => props.Wrench.State == Triggers.WrenchRepair;

    public bool IsRouterSpoonAnimationPlaying() => props.Spoon.State == Triggers.SpoonRepair;

    public bool IsRouterAnimationPlaying() => props.Router.State == Triggers.RouterRepair;

    public void PlayBatHitAnimation()
    {
        // The bat is made hidden and BatAnimationEvents switches it off at the end of a swing, so
        // it has to be shown again each time.
        props.Bat.Active = true;
        Play(props.Bat, Triggers.HitGuest, "Starting bat hit animation");
    }

    /// <summary>
    /// Raises no signal itself; OnBatHitCompleted comes from the cue at the end of a swing.
    /// </summary>
    public void StopBatAnimation() => props.Bat.Active = false;

    public void PlayGunShotAnimation()
    {
        props.Gun.Active = true;
        Play(props.Gun, Triggers.Shoot, "Starting gun shot animation");
    }

    /// <summary>
    /// BatAnimationEvents calls this at the moment of the hit, for the guest in the room. Both
    /// animators know TakeDamage, so one trigger serves either.
    /// </summary>
    public void PlayGuestPainAnimation(bool useShootSceneAnimator = false) => Play(
        useShootSceneAnimator ? props.Condemned : props.Guest,
        Triggers.TakeDamage,
        $"Guest pain animation played using {(useShootSceneAnimator ? "shoot scene" : "regular")} animator");

    public void PlayShootSceneGuestAnimation() => Play(props.Condemned, Triggers.TakeShot, "Starting shoot scene guest animation");

    public void PlayGuestCalmAnimation()
    {
        Play(props.Guest, Triggers.CalmDown, "Guest calm animation played");
        OnGuestCalmed.Raise();
    }

    /// <param name="gesture">One of the room guest's <see cref="GuestMotions"/>.</param>
    public void PlayGuestGesture(Motion gesture) => props.Guest.Trigger(gesture.Name);

    public void PlayToiletToolAnimation(ToiletToolType tool)
    {
        // Both tools' triggers are cleared, not just the chosen one's, so that one still waiting
        // from an earlier call cannot set off the other tool.
        props.Fork.ClearTrigger(Triggers.ForkClean);
        props.Brush.ClearTrigger(Triggers.BrushClean);
        Report("Toilet tool animations reset");
        Play(props.ToiletTool(tool), tool == ToiletToolType.Fork ? Triggers.ForkClean : Triggers.BrushClean, $"Starting {tool} toilet animation");
    }

    public void StopToiletToolAnimations()
    {
        props.Fork.Active = props.Brush.Active = false;
        Report("Toilet tool animations stopped");
    }

    public void PlayPipeWrenchAnimation()
    {
        Report("PlayPipeWrenchAnimation called");
        Play(props.Wrench, Triggers.WrenchRepair, "Starting pipe wrench animation");
        Report($"Pipe wrench trigger set to '{Triggers.WrenchRepair}'");
    }

    public void StopPipeWrenchAnimation()
    {
        // Only withdraws the trigger; unlike the toilet tools, the wrench is not hidden.
        props.Wrench.ClearTrigger(Triggers.WrenchRepair);
        Report("Pipe wrench animation stopped");
    }

    public void PlayRouterSpoonAnimation() => Play(props.Spoon, Triggers.SpoonRepair, "Starting router spoon animation");

    public void PlayRouterAnimation() => Play(props.Router, Triggers.RouterRepair, "Starting router animation");

    public void StopRouterAnimations()
    {
        props.Spoon.ClearTrigger(Triggers.SpoonRepair);
        props.Router.ClearTrigger(Triggers.RouterRepair);
        Report("Router animations stopped");
    }

    /// <summary>
    /// The fork and the brush are not touched here; StopToiletToolAnimations hides them.
    /// </summary>
    public void StopAllAnimations()
    {
        // Idle leads these back to their waiting motion. For Condemned that matters after
        // TakeShot, whose last pose has opacity 0.
        foreach (var animator in (Animator[])[props.Guest, props.Condemned, props.Wrench, props.Spoon, props.Router])
            animator.Trigger(Animator.Idle);
        props.Bat.Active = props.Gun.Active = false;
        Report("All animations stopped");
    }

    static void Play(Animator prop, string trigger, string news)
    {
        prop.Trigger(trigger);
        Report(news);
    }

    static void Report(string news) => Log.Info($"AnimationController: {news}");
}
