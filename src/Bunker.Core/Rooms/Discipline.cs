/*
 * Answers which measures are open against a resident and carries them out. The extension
 * properties only read the guest and the controllers, while the Try methods change the guest, hand
 * the main work to a controller and return whether it succeeded. TryShoot tests CanBeShot itself;
 * TryExpel and TryCalm do not consult LeavesOnlyAtGunpoint or CanBeCalmed, so a caller has to ask
 * those first.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Characters;
using Bunker.Core.Visitors.Military;

namespace Bunker.Core.Rooms;

/// <summary>What may be done to a resident who has become a problem.</summary>
public static class Discipline
{
    extension(GuestData guest)
    {
        public bool IsSpecialCharacter => guest.guestType == GuestType.SpecialCharacter;

        // Needs both conditions: a guest at the top level who is not infected does not count.
        public bool IsPossessed => guest is { isInfected: true, entityInfluenceLevel: GuestData.MaxInfectionLevel };

        /// <summary>The possessed do not leave when told to; the commissar does, in any state.</summary>
        public bool LeavesOnlyAtGunpoint => guest.IsPossessed && !guest.IsCommissar;

        // TryCalm writes lastCalmDay only on success, so after a failed blow this stays true for
        // the same day.
        public bool CanBeCalmed => !guest.IsSpecialCharacter && guest.lastCalmDay != TimeController.Current.CurrentDay;

        public bool CanBeConscripted =>
            !guest.IsSpecialCharacter && !guest.IsCommissar && MilitaryServiceController.Current.HasVoenkomInBunker();

        public bool CanBeShot => !guest.hasBeenShotToday && SpecialItemsController.Current.HasSpecialItem(SpecialItemType.Shells);

        bool IsCommissar => guest.uniqueGuestType == UniqueGuestType.Voenkom;
    }

    /// <summary>Memes, the infected and the commissar go. Other healthy residents refuse.</summary>
    public static bool TryExpel(GuestData guest)
    {
        var infection = InfectionController.Current;
        // The order of the cases matters. The commissar is matched first, so his infection plays
        // no part, and an infected special character goes to SpecialCharacterManager, not to the
        // infection route.
        switch (guest)
        {
            case { uniqueGuestType: UniqueGuestType.Voenkom }:
                infection.RemoveGuestFromSystem(guest);
                Log.Info("GuestRoomUI: Военком удален из системы");
                return true;
            case { guestType: GuestType.SpecialCharacter }:
                SpecialCharacterManager.Current.RemoveSpecialCharacter(guest.specialCharacterType);
                // The answer rests on the guest's own type, not on what the manager did.
                return guest.specialCharacterType != SpecialCharacterType.None;
            case { isInfected: true } or { guestType: GuestType.Meme, entityInfluenceLevel: 1 }:
                // Changes nothing for the infected, but marks a meme at level 1 as infected before
                // it takes the same route as they do.
                guest.isInfected = true;
                return infection.TryExpelInfectedGuest(guest);
            case { guestType: GuestType.Meme }:
                return infection.TryExpelRegularMeme(guest);
            default:
                Log.Info($"GuestRoomUI: Гость {guest.guestName} не является мемом или особым персонажем, изгнание невозможно");
                return false;
        }
    }

    /// <summary>The bat's blow. A failed one does not use up the day's calming.</summary>
    public static bool TryCalm(GuestData guest)
    {
        // On failure this method changes just the greeting; lastCalmDay and hasBeenChilled keep
        // their values.
        if (!ChaosController.Current.TryChillGuest(guest))
        {
            guest.greetingMessage = TextManager.Current.GetRandomCalmFailureMessage();
            Log.Info($"GuestRoomUI: Успокоение гостя {guest.guestName} провалилось! Уровень повышается до 3");
            return false;
        }

        guest.greetingMessage = TextManager.Current.GetRandomCalmSuccessMessage();
        guest.hasBeenChilled = true;
        guest.lastCalmDay = TimeController.Current.CurrentDay;
        Log.Info($"GuestRoomUI: Гость {guest.guestName} успешно успокоен (день: {guest.lastCalmDay})");
        return true;
    }

    /// <summary>Uses up the day's shot at the guest, whether or not it kills.</summary>
    public static bool TryShoot(GuestData guest)
    {
        // This test only explains the refusal in the log. The refusal itself comes from CanBeShot
        // below, which reads the same flag and also wants shells.
        if (guest.hasBeenShotToday)
            Log.Info($"GuestRoomUI: Выстрел в гостя {guest.guestName} уже был сделан сегодня");
        if (!guest.CanBeShot)
            return false;

        // Set before the shot, so its outcome cannot leave the flag clear.
        // RoomGuestManager.BeginDay clears it on a new day.
        guest.hasBeenShotToday = true;
        return InfectionController.Current.ShootLevel3Guest(guest);
    }
}
