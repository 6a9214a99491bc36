/*
 * Creates the animators for the weapons, tools, effects and guests, and pairs them with their
 * motions and, where they have one, their picture. The bat and the gun are assembled in the
 * constructor because their motions need an events component to call and effects to set off.
 * AnimationController then drives the props by trigger name.
 */
using System.Numerics;
using Bunker.Engine.Animation;

namespace Bunker.Game.Rooms.Animations;

/// <summary>The animated props, made once. The layouts put them in place and <see cref="AnimationController"/> moves them.</summary>
public sealed class ActionProps
{
    /// <summary>
    /// Property initialisers run before this body, so Impact, Stars and Jolt already exist when
    /// they are handed to SetOff.
    /// </summary>
    public ActionProps()
    {
        var (swing, shot) = (new BatAnimationEvents(), new GunAnimationEvents());
        var flash = Prop("Props/MuzzleFlash", new(0.97f, 0.5f), EffectMotions.Flash);
        Bat = Prop("Props/Bat", new(0.5f, 640 / 700f), WeaponMotions.Bat(swing, SetOff(Impact, Stars, Jolt)));
        Bat.Root.Carrying(swing).Hidden();
        Gun = Prop("Props/Gun", new(660 / 900f, 160 / 300f), WeaponMotions.Gun(shot, SetOff(flash, Jolt)));
        Gun.Root.Carrying(shot).Hidden().Add(flash.Root.At(-368, -102, 400, 400));
    }

    // These three have no picture of their own: the layout gives each a widget to carry it.
    public Animator Guest { get; } = new(GuestMotions.InTheRoom);

    /// <summary>
    /// Separate from Guest because only AtTheWall has TakeShot, while CalmDown and the gestures
    /// exist only in InTheRoom.
    /// </summary>
    public Animator Condemned { get; } = new(GuestMotions.AtTheWall);

    public Animator Jolt { get; } = new(EffectMotions.Jolt);

    public Animator Bat { get; }

    public Animator Gun { get; }

    public Animator Impact { get; } = Prop("Props/Impact", new(0.5f), EffectMotions.Flash);

    public Animator Stars { get; } = Prop("Props/Stars", new(0.5f), EffectMotions.Stars);

    public Animator Fork { get; } = Prop("MiniGames/Fork", new(0.5f, 0.88f), ToolMotions.Fork());

    public Animator Brush { get; } = Prop("MiniGames/Brush", new(0.5f, 0.88f), ToolMotions.Brush());

    public Animator Wrench { get; } = Prop("MiniGames/Wrench", new(0.5f, 0.135f), ToolMotions.Wrench());

    public Animator Spoon { get; } = Prop("MiniGames/Spoon", new(0.5f, 0.88f), ToolMotions.Spoon());

    public Animator Router { get; } = new(ToolMotions.Router());

    /// <summary>
    /// Any value other than Fork gives the brush.
    /// </summary>
    public Animator ToiletTool(ToiletToolType tool) => tool == ToiletToolType.Fork ? Fork : Brush;

    static Animator Prop(string picture, Vector2 pivot, params Motion[] motions) =>
        Picture(picture).With(image => image.Pivot = pivot).Attach(new Animator(motions));

    /// <summary>
    /// One trigger name serves all the effects, since the Flash, Stars and Jolt motions are each
    /// named Triggers.Effect.
    /// </summary>
    static Action SetOff(params Animator[] effects) => () => Array.ForEach(effects, effect => effect.Trigger(Triggers.Effect));
}
