/*
 * Keeps one flag for the storage event and raises a signal when it flips; starting and ending both
 * go through Switch.
 */
namespace Bunker.Core.Stocks;

/// <summary>Whether something is going on in the storage. It lasts across scenes.</summary>
public sealed class StorageEvent : OnDemand<StorageEvent>
{
    public static readonly Signal OnStorageEventStarted = new();
    public static readonly Signal OnStorageEventEnded = new();

    bool isEventActive;

    public static bool IsEventActive => Existing?.isEventActive == true;

    protected override bool OutlivesScene => true;

    public static void StartStorageEvent() => Switch(true, OnStorageEventStarted, "StorageEvent: Storage event started!");

    public static void EndStorageEvent() => Switch(false, OnStorageEventEnded, "StorageEvent: Storage event ended!");

    static void Switch(bool active, Signal notice, string logLine)
    {
        // A repeated start, or an end with no instance yet, stops here and raises nothing.
        if (IsEventActive == active)
            return;

        // Set before the notice, so a listener that reads IsEventActive sees the new state.
        Current.isEventActive = active;
        notice.Raise();
        Log.Info(logLine);
    }
}
