namespace Bunker.Game.Kitchen;

/// <summary>What a dish is made on: the cutting board or the tea tray.</summary>
public enum CookingType
{
    Food,
    Drink,
}
