namespace Bunker.Game.Rooms.Animations;

/// <summary>What the toilet is cleaned with.</summary>
public enum ToiletToolType
{
    Fork,
    Brush,
}
