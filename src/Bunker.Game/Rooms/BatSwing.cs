using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Game.Rooms.Animations;

namespace Bunker.Game.Rooms;

/// <summary>One calming with the bat. It lands exactly once, on the guest it began on, even if the player leaves the room first.</summary>
public sealed class BatSwing : Component
{
    GuestData? target;
    bool hasLanded;

    /// <summary>Carries the guest and whether they calmed down.</summary>
    public event Action<GuestData, bool>? Landed;

    public event Action? Ended;

    public bool IsUnderWay => target is not null;

    public void Begin(GuestData guest)
    {
        if (IsUnderWay)
            return;

        Log.Info($"GuestRoomUI: Успокаиваем гостя {guest.guestName}");
        (target, hasLanded) = (guest, false);

        // The bat also takes the guest's mind off one dish.
        if (guest.UnfedNeeds() is [var need, ..])
            Meals.SatisfyGuestNeed(guest, need);
        AnimationController.Current.PlayBatHitAnimation();
    }

    /// <summary>Ends the swing under way, if any, landing it first when it has not landed yet.</summary>
    public void Finish()
    {
        if (!IsUnderWay)
            return;

        Land();
        target = null;
        AnimationController.Current.StopBatAnimation();
        Ended?.Invoke();
    }

    protected override void OnWake()
    {
        Listen(AnimationController.OnBatHitGuest, Land);
        Listen(AnimationController.OnBatHitCompleted, Finish);
    }

    protected override void OnDisabled()
    {
        if (!Stage.IsUnloading)
            Finish();
    }

    void Land()
    {
        if (target is null || hasLanded)
            return;

        hasLanded = true;
        var isCalmed = Discipline.TryCalm(target);
        Landed?.Invoke(target, isCalmed);
    }
}
