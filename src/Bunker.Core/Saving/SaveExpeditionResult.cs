namespace Bunker.Core.Saving;

/// <summary>The saved outcome of the last expedition.</summary>
public sealed class SaveExpeditionResult
{
    public SerializableDictionary<string, int> foundResources = [];
    public SaveSimpleMemeData[] missingMemes = [];
    public SaveSpecialItemAmountData[] extraSpecialItems = [];
}

/// <summary>A guest lost on an expedition. It is never read back, so the path loads no picture.</summary>
public sealed class SaveSimpleMemeData
{
    public string memeName = "";
    public string spriteResourcePath = "";
}

/// <summary>An amount of one special item.</summary>
public sealed class SaveSpecialItemAmountData
{
    public string itemType = "";
    public int amount;
}
