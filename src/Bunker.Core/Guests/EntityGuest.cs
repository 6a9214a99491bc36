/*
 * Builds a guest whose greeting and replies come from one of two text sets, picked by the
 * corrupted flag. Create reads them once, so a later change of the flag affects GetBunkerEffect
 * but not the stored messages.
 */
using Bunker.Core.Texts;

namespace Bunker.Core.Guests;

/// <summary>A guest from the other side.</summary>
public sealed class EntityGuest : GuestData
{
    public EntityGuest() => guestType = GuestType.Entity;

    public int InfluenceLevel { get; set; } = 1;

    public string EntityName { get; set; } = "";

    public bool IsCorrupted { get; set; }

    public static bool IsEntity(GuestData? guest) => guest?.guestType == GuestType.Entity;

    public static EntityGuest Create(int influenceLevel, string entityName, bool isCorrupted) => new()
    {
        guestName = entityName,
        greetingMessage = Line(isCorrupted ? "corruptedGreeting" : "normalGreeting"),
        acceptMessage = Line(isCorrupted ? "corruptedAccept" : "normalAccept"),
        rejectMessage = Line(isCorrupted ? "corruptedReject" : "normalReject"),
        InfluenceLevel = influenceLevel,
        EntityName = entityName,
        IsCorrupted = isCorrupted,
    };

    /// <summary>
    /// Levels count from 1: level 1 reads entry 0. A level below 1 or beyond the list gives the
    /// fixed line.
    /// </summary>
    public string GetInfluenceMessage() =>
        TextManager.Current.GetEntityInfluenceMessages().ElementAtOrDefault(InfluenceLevel - 1) ?? "Я чувствую праздность...";

    public string GetBunkerEffect() => Line(IsCorrupted ? "corruptionWarning" : "normalDescription");

    static string Line(string key) => TextManager.Current.GetEntityText(key);
}
