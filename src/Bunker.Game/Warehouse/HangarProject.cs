using Bunker.Core.Endings;
using Bunker.Core.Stocks;

namespace Bunker.Game.Warehouse;

/// <summary>Something to build in the hangar. Building needs the parts at hand, but spends none.</summary>
/// <param name="Key">Begins the keys of its texts.</param>
public sealed record HangarProject(string Key, SpecialItemType Part, int RequiredParts, Func<bool> IsBuilt, Action MarkBuilt, string LogLine)
{
    public const int RequiredBombParts = 60;
    public const int RequiredRocketParts = 60;

    public static readonly HangarProject Bomb = new("bomb", SpecialItemType.BombParts, RequiredBombParts,
        () => EndingController.Current.hasBombBuilt, () => EndingController.Current.MarkBombBuilt(), "HangarUI: Бомба собрана!");

    public static readonly HangarProject Rocket = new("rocket", SpecialItemType.RocketParts, RequiredRocketParts,
        () => EndingController.Current.hasRocketBuilt, () => EndingController.Current.MarkRocketBuilt(), "HangarUI: Ракета построена!");

    public int Parts => SpecialItemsController.Current.GetAmount(Part);

    public bool CanBuild => !IsBuilt() && Parts >= RequiredParts;

    public string Text(string keyEnding) => TextManager.Current.GetHangarText(Key + keyEnding);
}
