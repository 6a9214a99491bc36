namespace Bunker.Core.Repairs;

/// <summary>The repairs a resident can ask for. The names are keys in the text catalogues and the saved game.</summary>
public enum MiniGameType
{
    None,
    ToiletCleaning,
    RouterRepair,
    PipeRepair,
    VirusRemoval,
    TrojanRemoval,
}
