/*
 * Gives visitor tests a fresh bunker with an empty queue and the random draw held back, so that a
 * visitor comes when a test calls Knock or when his own schedule is due. Time moves with PassTo,
 * and Reload saves and loads the game while keeping the draw stopped. The controllers are reached
 * through their Current properties at each use, so no helper holds one across a load.
 * StandInScreens takes the place of the demand, ending and defence screens and records what they
 * were asked to show.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Core.Tests.Saving;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Loan;

namespace Bunker.Core.Tests.Visitors;

/// <summary>A bunker with an empty door, to which nobody is drawn by chance.</summary>
public abstract class VisitorTest : IDisposable
{
    protected VisitorTest()
    {
        // The extras are given as a factory, so a load gets a new recorder with empty lists.
        Bunker = new TestBunker(extras: () => [new StandInScreens()]);
        StopTheDraw();
        GuestQueueManager.Current.RestoreQueue([]);
    }

    protected TestBunker Bunker { get; }

    protected static UniqueEventController Events => UniqueEventController.Current;

    protected static GuestController Door => GuestController.Current;

    protected static SpecialItemsController Items => SpecialItemsController.Current;

    protected static StandInScreens Screens => Stage.Find<StandInScreens>()!;

    protected static int Today => TimeController.Current.CurrentDay;

    protected static int Coins
    {
        get => CoinsManager.Current.Coins;
        set => CoinsManager.Current.SetCoins(value);
    }

    protected static float ChaosLevel
    {
        get => ChaosController.Current.CurrentChaosLevel;
        set => ChaosController.Current.SetChaosLevel(value);
    }

    /// <summary>
    /// Lists residents in the order of the room records; ordinary ones appear as None.
    /// </summary>
    protected static IEnumerable<UniqueGuestType> Housed =>
        RoomGuestManager.Current.GetAllRoomGuests().Select(record => record.guest.uniqueGuestType);

    public void Dispose()
    {
        Bunker.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Searches the whole queue, not just its head, and returns null when no such guest waits.
    /// </summary>
    protected static GuestData? Waiting(UniqueGuestType type) =>
        GuestQueueManager.Current.GetAllGuests().Find(guest => guest.uniqueGuestType == type);

    protected static bool HasOpenQuest(UniqueGuestType type) => Events.GetActiveQuests().Exists(quest => quest.guestType == type);

    /// <summary>Lets the real draw bring this visitor, quest and all, to an empty door.</summary>
    protected static GuestData Knock(UniqueGuestType type)
    {
        // Drops whoever was waiting, so a test that wants others in the queue must add them
        // afterwards.
        GuestQueueManager.Current.RestoreQueue([]);
        Events.Settings.Weights.Clear();
        // With a single weight the draw has one possible result.
        Events.Settings.Weights[type] = 1;
        Events.CreateUniqueEvent();
        return Assert.Single(GuestQueueManager.Current.GetAllGuests(), guest => guest.uniqueGuestType == type);
    }

    /// <summary>
    /// Takes a target day, not a count: from day 1, PassTo(3) passes two days. Residents are fed on
    /// the way, so hunger does not end the run.
    /// </summary>
    protected static void PassTo(int day) => Residents.PassFedDays(day - Today);

    protected static void Hold(params SpecialItemType[] items)
    {
        // Replaces the stock rather than adding to it; with no arguments it leaves nothing.
        Items.ClearAllSpecialItems();
        Array.ForEach(items, item => Items.AddSpecialItem(item, 1));
    }

    /// <summary>
    /// One entry per unit, in the enum's order, so the length counts units: two shells give two
    /// entries.
    /// </summary>
    protected static SpecialItemType[] Held() =>
        [.. Enum.GetValues<SpecialItemType>().SelectMany(item => Enumerable.Repeat(item, Items.GetAmount(item)))];

    protected void Reload()
    {
        Bunker.SaveAndContinue();
        // The settings belong to the current controller, so they are applied again after a load.
        StopTheDraw();
    }

    static void StopTheDraw() => (Events.Settings.minDaysBetweenEvents, Events.Settings.memeInfectionChanceOnUniqueGuest) = (int.MaxValue, 0);

    protected sealed class StandInScreens : Component, IDebtDemand, IDefenceLauncher, IEndingScreen
    {
        public List<int> Demands { get; } = [];

        public List<string> Endings { get; } = [];

        /// <summary>With who stood at the door, and so went into the save, as each defence began.</summary>
        public List<(string Enemies, GuestData? AtDoor)> Defences { get; } = [];

        public void ShowDemand(int amount) => Demands.Add(amount);

        public void OpenEnding(EndingData ending) => Endings.Add(ending.endingKey);

        public void CloseEnding() { }

        public void StartShooterFromCurrentScene(bool saveBeforeTransition, bool restoreSaveOnReturn) =>
            StartShooterWithEnemySprites("", saveBeforeTransition, restoreSaveOnReturn);

        /// <summary>
        /// The guest is read at the moment of the call, as the queue may have changed by the time a
        /// test looks.
        /// </summary>
        public void StartShooterWithEnemySprites(string enemySpritePath, bool saveBeforeTransition, bool restoreSaveOnReturn) =>
            Defences.Add((enemySpritePath, Door.GetCurrentGuest()));
    }
}
