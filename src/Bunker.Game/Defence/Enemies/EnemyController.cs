/*
 * Drives one enemy from its creation to its end. Create builds the node with its parts, and Init
 * must then give it a target, without which it stands still. While it lives, OnUpdate walks it and
 * fades it in, and OnLateUpdate rocks it. It ends by Fall, once InflictDamage has used up its
 * health, or by HandleTrigger on reaching the bunker; both destroy the owner, and OnDestroyed
 * announces it.
 */
using System.Numerics;
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;
using Bunker.Engine.World;
using Bunker.Engine.World.Drawing;
using Bunker.Engine.World.Physics;
using SkiaSharp;

namespace Bunker.Game.Defence.Enemies;

/// <summary>A flat monster that waddles straight at the bunker until it is shot down or gets there.</summary>
public sealed class EnemyController : NodeComponent
{
    public const string Tag = "Enemy";
    public const int Layer = 2;
    public const float Height = 2.8f;

    const float MaxMoveSpeed = 2;
    const float SlowMoveSpeed = 0.5f;
    const float Damage = 2;
    const float AppearSeconds = 0.5f;

    /// <summary>An enemy is gone, killed or arrived. Those that go with their scene are not announced.</summary>
    public static readonly Signal<EnemyController> OnEnemyDestroyed = new();

    public float _swayRotationRange = 2.5f;
    public float _swaySpeed = 5.5f;

    readonly Billboard _spritreRend = new() { Height = Height };
    readonly GroundMark shadow = new(Art("Defence/Shadow"), 2.4f, 2.4f);
    readonly EnemyFaceMainCamera _faceCamera = new();
    /// <summary>
    /// Moves has to be true: Trigger passes over fixed obstacles, so a fixed body would not be told
    /// that it reached the bunker.
    /// </summary>
    readonly Obstacle body = new(new Vector3(1.7f, Height - 0.2f, 0.6f)) { Moves = true, Layer = Layer };
    readonly HitFlashes flashes = new();
    Node? _targetposition;
    float _moveSpeed = MaxMoveSpeed;
    float _swayTimer;
    float opacity;

    EnemyController() { }

    public float Health { get; private set; } = 100;

    public bool IsDead => Health <= 0;

    /// <summary>A new enemy on a node of its own, not yet in the scene.</summary>
    public static EnemyController Create()
    {
        var enemy = new EnemyController();

        // Facing sets the whole rotation, the rocking adds to it, and the body follows both.
        new Node("Enemy") { Tag = Tag }.Carrying(enemy._spritreRend, enemy.shadow, enemy._faceCamera, enemy, enemy.body);
        return enemy;
    }

    public void Init(Sprite? sprite, Camera camera, Node target)
    {
        (_spritreRend.Sprite, _faceCamera._mainCamera, _targetposition) = (sprite, camera, target);
        // The node is the middle of the figure, so half of 2.8, that is 1.4, puts its feet at
        // height 0.
        Node.Position = Node.Position with { Y = Height / 2 };
        // A random phase keeps enemies from rocking in step.
        _swayTimer = Dice.Range(0, MathF.Tau);
        Paint();
    }

    public void InflictDamage(float value)
    {
        // Health may go below zero and a falling enemy can still be hit, so only the hit that
        // crosses the line starts Fall: 25 off 10 does, a further hit at -15 does not.
        var wasDead = IsDead;
        (_moveSpeed, Health) = (SlowMoveSpeed, Health - value);
        flashes.Add();
        if (IsDead && !wasDead)
            Run(Fall());
    }

    protected override void OnWake() => Listen(body.OnEnteredTrigger, HandleTrigger);

    protected override void OnUpdate()
    {
        if (flashes.DropEnded())
            _moveSpeed = MaxMoveSpeed;
        if (IsDead || _targetposition is null)
            return;

        var (way, stride) = (_targetposition.WorldPosition - Node.Position, _moveSpeed * GameClock.Delta);
        // The last step lands on the target instead of passing it: at speed 2 and a frame of 0.02
        // s the stride is 0.04, and a remaining 0.03 is taken whole. That also keeps a zero vector
        // away from Normalize, which would give NaN.
        Node.Position += way.Length() <= stride ? way : Vector3.Normalize(way) * stride;
        _swayTimer += GameClock.Delta * _swaySpeed;
        opacity = Math.Min(1, opacity + GameClock.Delta / AppearSeconds);
    }

    protected override void OnLateUpdate()
    {
        // Facing is switched off in the fall, so rocking would pile up frame after frame.
        if (!IsDead)
            Node.Rotation *= Angles.Rotation(roll: MathF.Sin(_swayTimer) * _swayRotationRange);
        Paint();
    }

    protected override void OnDestroyed()
    {
        if (!Stage.IsUnloading)
            OnEnemyDestroyed.Raise(this);
    }

    void Paint()
    {
        var alpha = (byte)(255 * opacity);
        _spritreRend.Tint = Palette.Mix(SKColors.White, SKColors.Red, flashes.Redness).WithAlpha(alpha);
        shadow.Tint = SKColors.White.WithAlpha(alpha);
    }

    IEnumerable<Wait> Fall()
    {
        // Facing would undo the tilt.
        _faceCamera.Enabled = false;
        Sfx.Play(SoundType.GuestDeath);
        var (position, rotation) = (Node.Position, Node.Rotation);
        yield return Wait.For(Tween.Over(1, fallen =>
        {
            Node.Rotation = rotation * Angles.Rotation(pitch: -90 * fallen);
            Node.Position = position - Vector3.UnitY * 5 * fallen;
            opacity = 1 - fallen;
        }, Ease.In));
        Owner.Destroy();
    }

    void HandleTrigger(Trigger trigger)
    {
        // A body that sinks into the bunker's trigger while it falls must do no harm.
        if (IsDead)
            return;

        Log.Info($"Enemy столкнулся с объектом: {trigger.Node.Name}, Tag: {trigger.Node.Tag}");
        if (trigger.Node.Tag != BunkerHealth.Tag)
            return;

        Log.Info("Найден объект с тегом Bunker, наносим урон");
        if (trigger.Owner.Get<BunkerHealth>() is { } bunker)
        {
            bunker.TakeDamage(Damage);
            Log.Info($"Нанесен урон {Damage} объекту {trigger.Node.Name}");
        }
        else
        {
            Log.Warning($"Объект {trigger.Node.Name} имеет тег Bunker, но компонент BunkerHealth не найден!");
        }

        // Reached with or without a BunkerHealth.
        Owner.Destroy();
    }
}
