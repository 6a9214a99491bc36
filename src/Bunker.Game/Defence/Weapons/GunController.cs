/*
 * Turns a held fire control into shots. Each update checks the pause, the control, the selected
 * weapon's own delay and then the magazine, and only then fires. The rifle strikes at once along a
 * ray from the camera, while the grenade sends a physical pie from the hand. Selecting a weapon
 * goes through Take, which keeps the hands, the magazine and CurrentWeapon in step.
 */
using System.Numerics;
using Bunker.Engine.Storage;
using Bunker.Engine.World;
using Bunker.Engine.World.Drawing;
using Bunker.Engine.World.Physics;
using Bunker.Game.Defence.Enemies;
using Bunker.Game.Defence.Player;
using Bunker.Game.Defence.Session;

namespace Bunker.Game.Defence.Weapons;

/// <summary>Keeps the selected weapon, and fires it while the fire control is held.</summary>
public sealed class GunController : Component
{
    public const string WeaponKey = "ShooterWeaponType";

    const float RiffleRange = 100;
    const float CustomRifleFactor = 2;
    const float FarAim = 75;

    // Hours into a game the clock rounds to milliseconds, which must not make a shot that is due wait a whole frame more.
    const float ClockSlack = 0.002f;

    public readonly Signal<WeaponType> OnWeaponChanged = new();

    public required HeldWeapon _riffleWeapon;
    public required HeldWeapon _customAKWeapon;
    public required HeldWeapon _grenadeWeapon;
    public required float _riffleDamage;
    public required float _shootForce;
    public required float _upwardForce;
    public required Func<Vector3, Bullet> _bullet;
    public required Node _bulletHandler;
    public required Node _camera;
    public required InputController _inputController;
    public required CameraShakeController _cameraShakeController;
    public required WeaponAmmo _weaponAmmo;
    public required Lamp muzzleLight;
    public required CombatEffects effects;
    public float _grenadeFireDelay = 1.5f;

    /// <summary>Shots a second.</summary>
    public float _riffleFireRate = 15;

    bool hasCustomRifle;
    /// <summary>
    /// Each weapon has its own timer, so a switch neither shortens the wait for the next pie nor
    /// makes the rifle wait for it.
    /// </summary>
    float _nextTimeToFire;
    float _nextGrenadeTime;

    public WeaponType CurrentWeapon { get; private set; } = WeaponType.Riffle;

    HeldWeapon Rifle => hasCustomRifle ? _customAKWeapon : _riffleWeapon;

    /// <summary>
    /// The choice is stored before it is taken, and listeners are told last, so they already see
    /// the new CurrentWeapon. Choosing the current weapon again does nothing.
    /// </summary>
    public void SetWeapon(WeaponType type)
    {
        if (type == CurrentWeapon)
            return;

        Settings.Set(WeaponKey, (int)type);
        Settings.Flush();
        Take(type);
        OnWeaponChanged.Raise(type);
    }

    public void SwitchWeapon() => SetWeapon(CurrentWeapon == WeaponType.Riffle ? WeaponType.Grenade : WeaponType.Riffle);

    /// <summary>
    /// Fires without looking at the delay or the magazine; OnUpdate has checked both by then.
    /// </summary>
    public void Shoot(WeaponType type)
    {
        if (type == WeaponType.Grenade)
            GrenadeShoot();
        else
            RiffleShoot();
    }

    public void RiffleShoot()
    {
        Rifle.Fire();
        muzzleLight.Flash(seconds: 0.07f);
        Sfx.Play(SoundType.GunShot);
        _cameraShakeController.ShakeCamera();
        if (Space.Instance.CastRay(_camera.WorldPosition, _camera.Forward, RiffleRange) is not { } hit)
            return;

        if (hit.Collider.Owner.Get<EnemyController>() is not { } enemy)
        {
            effects.ShowMiss(hit.Point);
            return;
        }

        // The custom rifle doubles the damage: a _riffleDamage of 10 would take 20.
        enemy.InflictDamage(_riffleDamage * (hasCustomRifle ? CustomRifleFactor : 1));
        Sfx.Play(SoundType.GuestPain);
        effects.ShowHit(hit.Point);
    }

    public void GrenadeShoot()
    {
        var (eye, hand) = (_camera.WorldPosition, _bulletHandler.WorldPosition);
        // The camera sees the target but the pie starts at the hand, so the direction runs from
        // the hand to the point under the view's centre, or to one 75 units ahead when the ray
        // meets nothing.
        var toAim = (Space.Instance.CastRay(eye, _camera.Forward)?.Point ?? eye + _camera.Forward * FarAim) - hand;
        // Normalizing a zero vector gives NaN, so an aim point at the hand leaves only the upward
        // push.
        var direction = toAim.Length() > 1e-5f ? Vector3.Normalize(toAim) : Vector3.Zero;

        var pie = _bullet(hand);
        Stage.Add(pie.Node);
        pie.rb.AddImpulse(direction * _shootForce + _camera.Up * _upwardForce);
        Sfx.Play(SoundType.PirozhokShot);
        _grenadeWeapon.Fire();
    }

    protected override void OnSetUp()
    {
        // Must come first: Rifle depends on it, and the reload listener below is bound to the
        // weapon that Rifle returns at that moment.
        hasCustomRifle = ShooterTransitionManager.Instance.ActiveContext?.HasCustomRifle == true;
        Listen(_weaponAmmo.OnReloadStarted, Rifle.Reload);
        Take(StoredWeapon());
    }

    protected override void OnUpdate()
    {
        if (GameClock.IsPaused || _inputController.OnFoot.Shoot.Amount <= 0)
            return;

        var isPie = CurrentWeapon == WeaponType.Grenade;
        // A reference, so the assignment below writes to the chosen timer's field and not to a
        // copy.
        ref var nextTime = ref isPie ? ref _nextGrenadeTime : ref _nextTimeToFire;

        // TryShoot comes last because it spends a round. When it refuses, the timer stays as it
        // was and the next update tries again.
        if (GameClock.Time < nextTime - ClockSlack || !_weaponAmmo.TryShoot())
            return;

        nextTime = GameClock.Time + (isPie ? _grenadeFireDelay : 1 / _riffleFireRate);
        Shoot(CurrentWeapon);
    }

    /// <summary>
    /// A number that is no weapon, such as 3, gives the rifle; the setting itself is not rewritten.
    /// </summary>
    static WeaponType StoredWeapon()
    {
        var stored = (WeaponType)Settings.GetInt(WeaponKey, (int)WeaponType.Riffle);
        if (!Enum.IsDefined(stored))
        {
            Log.Warning($"GunController: Неверный тип оружия в настройках: {stored}, используется {WeaponType.Riffle}");
            return WeaponType.Riffle;
        }

        Log.Info(Settings.Has(WeaponKey) ? $"GunController: Загружено оружие: {stored}" : $"GunController: Используется оружие по умолчанию: {stored}");
        return stored;
    }

    /// <summary>
    /// Raises no OnWeaponChanged, so the weapon restored at set-up is not announced as a change.
    /// </summary>
    void Take(WeaponType type)
    {
        CurrentWeapon = type;
        Rifle.Active = type == WeaponType.Riffle;
        _grenadeWeapon.Active = type == WeaponType.Grenade;
        _weaponAmmo.SetWeaponType(type);
    }
}
