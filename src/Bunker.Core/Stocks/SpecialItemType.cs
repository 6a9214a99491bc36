namespace Bunker.Core.Stocks;

/// <summary>The special items. The names are keys in the saved game.</summary>
public enum SpecialItemType
{
    Shells,
    Bomb,
    BombParts,
    RocketParts,
    Toy,
    SpecialBun,
    Laptop,
    Purse,
    VodkaBottle,
    Berries,
    VodkaBox,
    AncientArtifact,
    UselessArtifact1,
    UselessArtifact2,
    UselessArtifact3,
    UselessArtifact,
    DealerArtifact,
    CustomAK,
}
