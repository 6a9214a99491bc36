using Bunker.Core.Saving;

namespace Bunker.Core.Stocks;

/// <summary>An amount for each kind of item. A kind without an entry counts as 0.</summary>
sealed class Stock<TKind> where TKind : struct, Enum
{
    readonly Dictionary<TKind, int> amounts = [];

    public int this[TKind kind]
    {
        get => amounts.GetValueOrDefault(kind);
        set => amounts[kind] = value;
    }

    /// <returns>The new amount.</returns>
    public int Change(TKind kind, int by) => this[kind] = Saturating.Add(this[kind], by);

    public bool Remove(TKind kind) => amounts.Remove(kind);

    public void Clear() => amounts.Clear();

    public Dictionary<TKind, int> Copy() => new(amounts);

    /// <summary>Replaces every entry. Keys that name no kind are skipped, each with the warning followed by the key.</summary>
    public void Restore(IReadOnlyDictionary<string, int> saved, string unknownKindWarning)
    {
        amounts.Clear();
        foreach (var (name, amount) in saved)
        {
            if (SaveText.Member<TKind>(name) is { } kind)
                amounts[kind] = Math.Max(amount, 0);
            else
                Log.Warning(unknownKindWarning + name);
        }
    }
}
