using System.Numerics;
using Bunker.Engine.Input;
using Bunker.Game.Defence.Weapons;

namespace Bunker.Game.Defence.Player;

/// <summary>Reads the defender's actions and passes them to the parts on the same object.</summary>
public sealed class InputController : Component
{
    /// <summary>The mouse is read as if every frame lasted this long, so that it turns the view as far at any frame rate.</summary>
    public const float LookFrame = 1f / 60;

    public required PlayerObserve _observe;
    public required PlayerMovementController _movementController;
    public required WeaponAmmo _weaponAmmo;

    readonly Player_Input _playerInput = new();
    GunController? _gunController;

    public OnFootActions OnFoot => _playerInput.OnFoot;

    public Vector2 GetObserveInput() => OnFoot.Observe.VectorPer(LookFrame);

    public bool IsReloadPressed() => OnFoot.Reload.WasPressed;

    protected override void OnWake() => _gunController = Owner.Find<GunController>();

    protected override void OnEnabled() => OnFoot.Enable();

    protected override void OnDisabled() => OnFoot.Disable();

    protected override void OnFixedUpdate() => _movementController.ProcessMove(OnFoot.Movement.Vector);

    protected override void OnUpdate()
    {
        OnFoot.Get().AnnounceChanges();
        _observe.Observe(GetObserveInput());
        if (IsReloadPressed())
            _weaponAmmo.StartReload();
        if (Controls.WasPressed(Key.Q))
            _gunController?.SwitchWeapon();
    }
}
