/*
 * Follows the two bloggers from their visits at the door to the room where one replaces both. The
 * daily checks take the current day: one brings the pair to the door, the other swaps the housed
 * pair for Pelnik. IsExchangeOffered decides the greeting, the terms and whether an answer has any
 * effect. Accepting the exchange sets the flags that stop further visits and start the countdown
 * to the swap.
 */
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Saving;
using Bunker.Core.Sound;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Quests;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The two bloggers, who keep dropping by until a box of vodka buys their rifle and a room. Only one of them lasts.</summary>
sealed class BloggerStory(Reception reception) : VisitorStory(UniqueGuestType.PelnikDrusaly, reception)
{
    static readonly Phrase Exchange = new("terms.bloggers", "Возьмут ящик водки, отдадут автомат и поселятся в бункере.");

    int lastVisitDay = GuestData.Never;
    int housedDay = GuestData.Never;
    bool isHoused;

    public VisitorStory Pelnik { get; } = new PelnikStory(reception);

    public bool HaveExchanged { get; private set; }

    /// <summary>
    /// Worked out afresh at each use, so Dress and Resolve can get different answers if the vodka
    /// box comes or goes between them.
    /// </summary>
    public bool IsExchangeOffered => !HaveExchanged && Holds(SpecialItemType.VodkaBox);

    /// <summary>
    /// Both stories give the same answer, and a resident pair counts as engaged for Pelnik too.
    /// </summary>
    public override bool IsEngaged => Pelnik.IsEngaged;

    public void CheckPelnikDrusalyArrival(int day)
    {
        // A held vodka box brings them at the next check without waiting for the interval. Never
        // is tested apart, so it does not enter the subtraction.
        var isDue = lastVisitDay == GuestData.Never || day - lastVisitDay >= Tuning.pelnikDrusalyIntervalDays;
        if (!isHoused && (isDue || IsExchangeOffered) && !Whereabouts.IsWaiting(Type))
            Reception.Receive(this, null);
    }

    public void CheckPelnikTransformation(int day)
    {
        // With an interval of 3, a pair housed on day 10 is swapped on day 13 or at the first
        // check after it.
        if (isHoused && day - housedDay >= Tuning.pelnikDrusalyToPelnikInterval)
            SwapPelnikDrusalyToPelnik();
    }

    public override bool BeginVisit(QuestData? quest)
    {
        // The interval runs from the arrival, not from the player's answer.
        lastVisitDay = Today;
        return true;
    }

    public override string? Terms(GuestData guest) => IsExchangeOffered ? Exchange.Text : null;

    public override void Resolve(GuestData guest, bool accepted)
    {
        // Without an offer the answer has no effect, not even a sound.
        if (!IsExchangeOffered)
            return;

        Sfx.Play(accepted ? SoundType.Reward : SoundType.CancelButton);
        if (!accepted)
            return;

        Swap(SpecialItemType.VodkaBox, SpecialItemType.CustomAK);
        var rooms = RoomController.Current;
        // Takes the first free room, or has one added when there is none, so the exchange does not
        // depend on space.
        rooms.CheckInGuest(guest, (rooms.GetFreeRooms() is [var free, ..] ? free : rooms.AddRoomForced()).roomId);
        (HaveExchanged, isHoused, housedDay) = (true, true, Today);
    }

    public SavePelnikDrusalyData GetPelnikDrusalySaveData() =>
        new() { lastVisitDay = lastVisitDay, isHoused = isHoused, exchangeCompleted = HaveExchanged, housedDay = housedDay };

    public void ApplyPelnikDrusalySaveData(SavePelnikDrusalyData saved)
    {
        (lastVisitDay, isHoused, HaveExchanged, housedDay) = (saved.lastVisitDay, saved.isHoused, saved.exchangeCompleted, saved.housedDay);
    }

    protected override void Dress(GuestData guest)
    {
        var texts = Catalogue.GameTextsData?.uniqueGuests?.pelnikDrusaly;
        GiveReplies(guest);
        if (IsExchangeOffered)
        {
            guest.greetingMessage = FirstText(texts?.vodkaRequestGreeting,
                "Здарова! Вижу у тебя ящик водки. Меняем на кастомный калаш — стрелять будет пожёстче.");
            return;
        }

        // A visit with nothing to trade is only talk, so neither answer has a response.
        guest.hasAcceptResponse = guest.hasRejectResponse = false;
        guest.greetingMessage = FirstText(Lines.Pick(texts?.additionalMessages), guest.greetingMessage);
    }

    void SwapPelnikDrusalyToPelnik()
    {
        // isHoused stays true after the swap, so the daily check keeps calling this; with the pair
        // gone from the rooms, it ends here.
        if (Whereabouts.Resident(Type) is not { } pair)
            return;

        RoomGuestManager.Current.ReplaceGuest(pair, Pelnik.CreateGuest());
        Log.Info("UniqueEventController: Пельник и Друсалий превратились в Пельника!");
        MarkForSave();
    }

    sealed class PelnikStory(Reception reception) : VisitorStory(UniqueGuestType.Pelnik, reception)
    {
        /// <summary>
        /// Keeps Pelnik from counting as free while he still lives there as half of the pair.
        /// </summary>
        public override bool IsEngaged => base.IsEngaged || Whereabouts.Resident(UniqueGuestType.PelnikDrusaly) is not null;

        protected override void Dress(GuestData guest) => guest.roomPhrases = Catalogue.GameTextsData?.uniqueGuests?.pelnik?.roomPhrases ?? [];
    }
}
