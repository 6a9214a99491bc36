/*
 * Builds the player's node tree and connects the components on it. The body carries movement,
 * input, ammunition and the gun; the head sits at eye height, and the camera hangs from the head.
 * Parts that others need are made first and passed on as the same instances, which the properties
 * then offer to the rest of the game.
 */
using System.Numerics;
using Bunker.Engine.World;
using Bunker.Engine.World.Drawing;
using Bunker.Engine.World.Physics;
using Bunker.Game.Defence.Scenery;
using Bunker.Game.Defence.Weapons;

namespace Bunker.Game.Defence.Player;

/// <summary>Puts the player together: a body that turns, a head that nods, a camera that shakes, and the hands in front of it.</summary>
sealed class Defender
{
    const float EyeHeight = 1.7f;

    public Defender(Vector3 feet, CombatEffects effects)
    {
        Body = new Node("Player", feet);
        var head = Body.Add(new Node("Head", new Vector3(0, EyeHeight, 0)));
        // A node of its own, apart from the head. The stabilizer draws this node back to its rest
        // pose, and on the head it would undo the player's own looking up and down.
        var eye = head.Add(new Node("Camera"));
        Camera = eye.Attach(new Camera { FieldOfView = 64, Atmosphere = Arena.Dusk });
        // Made ahead of its attachment, since the movement controller needs it as a field.
        var mover = new CharacterMover(radius: 0.4f, height: 1.8f);
        var (rifle, customRifle, pie) = (HandsLayout.Rifle("Rifle"), HandsLayout.Rifle("CustomRifle"), HandsLayout.Pie());

        Ammo = Body.Attach(new WeaponAmmo());
        Input = Body.Attach(new InputController
        {
            _observe = Body.Attach(new PlayerObserve { _head = head }),
            _movementController = Body.Attach(new PlayerMovementController { _characterController = mover, _speed = 0.1f }),
            _weaponAmmo = Ammo,
        });
        Body.Attach(mover);
        // The gun requires Input, so it cannot be handed to Input in return. InputController
        // instead looks for it on this same node when it wakes.
        Gun = Body.Attach(new GunController
        {
            _riffleWeapon = rifle,
            _customAKWeapon = customRifle,
            _grenadeWeapon = pie,
            _riffleDamage = 25,
            _shootForce = 20,
            _upwardForce = 3,
            _bullet = effects.CreatePie,
            _bulletHandler = eye.Add(new Node("Throwing hand", new Vector3(0.35f, -0.25f, -0.6f))),
            _camera = eye,
            _inputController = Input,
            _cameraShakeController = eye.Attach(new CameraShakeController()),
            _weaponAmmo = Ammo,
            muzzleLight = eye.Add(new Node("Muzzle", new Vector3(0.3f, -0.3f, -1.5f)))
                .Attach(new Lamp(new Vector3(0.8f, 0.55f, 0.2f), range: 8) { Strength = 0 }),
            effects = effects,
        });
        eye.Attach(new CameraStabilizer());
        // The sway moves the very three widgets that the gun controller was given above.
        Hands = Panel(new WeaponSway { _inputController = Input, inverseX = true }, _ => new Widget(rifle, customRifle, pie) { Pivot = Vector2.One });
    }

    public Node Body { get; }

    public Widget Hands { get; }

    public Camera Camera { get; }

    public InputController Input { get; }

    public GunController Gun { get; }

    public WeaponAmmo Ammo { get; }
}
