namespace Bunker.Game.Defence.Weapons;

/// <summary>The magazine of whichever weapon is selected. Pies never run out.</summary>
public sealed class WeaponAmmo : Component
{
    public readonly Signal<int> OnAmmoChanged = new();
    public readonly Signal OnReloadStarted = new();
    public readonly Signal OnReloadCompleted = new();

    /// <summary>A shot was refused because nothing is left.</summary>
    public readonly Signal OnMagazineEmpty = new();

    public int riffleMagazineSize = 30;
    public int grenadeMagazineSize = 10;
    public float reloadTime = 2;
    public bool playReloadSound = true;

    public int CurrentAmmo { get; private set; }

    public WeaponType CurrentWeaponType { get; private set; } = WeaponType.Riffle;

    public bool IsReloading { get; private set; }

    public int MagazineSize => IsPie ? grenadeMagazineSize : riffleMagazineSize;

    public bool CanShoot => IsPie || (!IsReloading && CurrentAmmo > 0);

    bool IsPie => CurrentWeaponType == WeaponType.Grenade;

    /// <summary>Spends a shot. The one that finds the magazine empty starts the reload instead.</summary>
    public bool TryShoot()
    {
        if (IsPie || IsReloading)
            return IsPie;

        if (CurrentAmmo <= 0)
        {
            OnMagazineEmpty.Raise();
            StartReload();
            return false;
        }

        SetAmmo(CurrentAmmo - 1);
        return true;
    }

    public void StartReload()
    {
        if (!IsPie && !IsReloading && CurrentAmmo < MagazineSize)
            Run(Reload());
    }

    public void SetAmmo(int currentInMagazine)
    {
        CurrentAmmo = Math.Clamp(currentInMagazine, 0, MagazineSize);
        OnAmmoChanged.Raise(CurrentAmmo);
    }

    /// <summary>A change of weapon fills the magazine, and lets a running reload run on.</summary>
    public void SetWeaponType(WeaponType weaponType)
    {
        if (weaponType == CurrentWeaponType)
            return;

        CurrentWeaponType = weaponType;
        SetAmmo(MagazineSize);
    }

    protected override void OnWake() => CurrentAmmo = MagazineSize;

    protected override void OnSetUp() => OnAmmoChanged.Raise(CurrentAmmo);

    IEnumerable<Wait> Reload()
    {
        IsReloading = true;
        OnReloadStarted.Raise();
        if (playReloadSound)
            Sfx.Play(SoundType.Reload);
        yield return Wait.Seconds(reloadTime);

        SetAmmo(MagazineSize);
        OnReloadCompleted.Raise();
        IsReloading = false;
    }
}
