using Bunker.Core.Guests;

namespace Bunker.Core.Visitors.Characters;

/// <summary>How one of the four permanent residents is doing today.</summary>
public sealed class SpecialCharacterStatus
{
    public SpecialCharacterType characterType;
    public bool hasSpecialItem;
    public bool isFedToday;
}
