/*
 * Shows the ammunition and which weapon is in hand. Clicks go to the gun controller and change
 * nothing here directly; the tiles follow when the ammo component raises OnAmmoChanged, so a
 * weapon change shows only with that signal.
 */
using Bunker.Game.Defence.Weapons;

namespace Bunker.Game.Defence.Hud;

/// <summary>A weapon's tile, which selects it when clicked.</summary>
public sealed record WeaponPanelUI(Button SelectionButton, Label AmmoText);

/// <summary>The magazine and the two weapons' tiles.</summary>
public sealed class WeaponBoard : View
{
    const string OnePie = "1/1";
    const float Unselected = 0.1f;

    public required GunController _gunController;
    public required WeaponAmmo _weaponAmmo;
    public required Label _ammoText;
    public required WeaponPanelUI _rifflePanel;
    public required WeaponPanelUI _grenadePanel;

    protected override void OnSetUp()
    {
        _rifflePanel.SelectionButton.OnClick(() => _gunController.SetWeapon(WeaponType.Riffle));
        _grenadePanel.SelectionButton.OnClick(() => _gunController.SetWeapon(WeaponType.Grenade));
        _grenadePanel.AmmoText.Text = OnePie;
        Listen(_weaponAmmo.OnAmmoChanged, ShowAmmo);
        // Fills the board at once, without waiting for the first change.
        ShowAmmo(_weaponAmmo.CurrentAmmo);
    }

    void ShowAmmo(int count)
    {
        var isRifle = _weaponAmmo.CurrentWeaponType == WeaponType.Riffle;
        _ammoText.Text = isRifle ? $"{count}/{_weaponAmmo.MagazineSize}" : OnePie;
        _ammoText.Colour = count > 0 ? Palette.Text : Palette.AlarmText;
        // The rifle's tile is written only while the rifle is in hand, so it keeps the last count,
        // such as 12/30, while the pie is out.
        if (isRifle)
            _rifflePanel.AmmoText.Text = _ammoText.Text;
        _rifflePanel.SelectionButton.Opacity = isRifle ? 1 : Unselected;
        _grenadePanel.SelectionButton.Opacity = isRifle ? Unselected : 1;
    }
}
