using Bunker.Core.Guests;
using Bunker.Core.Rooms;

namespace Bunker.Game.Rooms;

/// <summary>The resident's dishes. With more needs than slots, a slot that was served takes the next need waiting.</summary>
public sealed class NeedsPanel : View
{
    public required IReadOnlyList<NeedSlot> slots;

    GuestData? shown;

    /// <summary>Carries the guest and the need's place among their dishes.</summary>
    public event Action<GuestData, int>? NeedClicked;

    public void Show(GuestData guest)
    {
        var unfed = guest.UnfedNeeds();

        // Between two servings a dish stays in its slot, so that it does not slip from under the pointer.
        var isFresh = guest != shown || unfed.Count == guest.requestedFoods.Count;
        int[] needs = [.. slots.Select((slot, i) => isFresh ? i : slot.Need)];
        var waiting = new Queue<int>(unfed.Except(needs));
        shown = guest;
        foreach (var (slot, need) in slots.Zip(needs))
            slot.Show(guest, !unfed.Contains(need) && waiting.TryDequeue(out var next) ? next : need);
    }

    protected override void OnWake()
    {
        foreach (var slot in slots)
            slot.satisfyNeedButton.Clicked += () => Report(slot);
    }

    void Report(NeedSlot slot)
    {
        if (shown is not null)
            NeedClicked?.Invoke(shown, slot.Need);
    }
}
