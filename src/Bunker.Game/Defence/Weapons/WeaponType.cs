namespace Bunker.Game.Defence.Weapons;

/// <summary>The defender's weapons. The numbers are stored in the settings.</summary>
public enum WeaponType
{
    Riffle = 1,

    /// <summary>The exploding pie.</summary>
    Grenade = 2,
}
