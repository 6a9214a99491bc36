/*
 * Brings about a named visit by setting up whatever it depends on and then adding the visitor to
 * the line. A name is looked up among the stagings first and otherwise read as a plain visitor
 * type. Queue does this alone, while Meet also clears the line before and opens the door after.
 * All of it acts on the current game's controllers, so a run must have started.
 */
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Fund;
using Bunker.Game.Hub;

namespace Bunker.Tools;

/// <summary>Puts any visit at the door, in a bunker that can say yes to it.</summary>
public static class Doorstep
{
    /// <summary>
    /// A key may be a visitor type that needs preparation, such as Stalker, or a variant of one,
    /// such as BrodekSiege. Visits merges both sources, so a type listed here appears once.
    /// </summary>
    static readonly OrderedDictionary<string, Action> Stagings = new()
    {
        ["Meme"] = () => Line.AddGuestToQueue(SimpleMemeGenerator.GenerateMeme(GuestController.Current.simpleMemes[0])),
        ["Brodek"] = () => Visitors.CreateBrodekGuest(false, false, false),
        ["BrodekRiddle"] = () => Visitors.CreateBrodekGuest(false, isRiddles: true, false),
        ["BrodekSiege"] = () => Visitors.CreateBrodekGuest(false, false, isSiege: true),
        ["BrodekPies"] = BringPies,
        ["BrodekFinalDay"] = () => Line.AddGuestToQueue(FinalDayAntagonist()),
        ["BrodekNoResidents"] = () => Visitors.CreateBrodekNoResidentsGuest(),
        ["FondRequest"] = BringFundRequest,
        ["GypsyFortune"] = BringFortune,
        ["BloggersAfterVodka"] = () => Bring(UniqueGuestType.PelnikDrusaly, SpecialItemType.VodkaBox),
        ["BatyaPacana"] = () => BringFather(GuestController.Current.RejectGuest),
        ["BatyaFetching"] = () => BringFather(GuestController.Current.AcceptGuest),
        ["Cannibals"] = BringCannibals,
        ["Drummel"] = () => Bring(UniqueGuestType.Drummel, SpecialItemType.Berries),
        ["Stalker"] = () => Bring(UniqueGuestType.Stalker, SpecialItemType.VodkaBottle),
        ["BarboskinyParents"] = () => Bring(UniqueGuestType.BarboskinyParents,
            SpecialItemType.Toy, SpecialItemType.SpecialBun, SpecialItemType.Laptop, SpecialItemType.Purse),
    };

    /// <summary>Every kind of visitor by name, and the visits in which one of them behaves differently.</summary>
    public static IEnumerable<string> Visits => Stagings.Keys.Union(VisitorCast.All.Select(type => type.ToString()));

    /// <summary>
    /// Looked up at each use, because the table of stagings is static and outlives a single run.
    /// </summary>
    static GuestQueueManager Line => GuestQueueManager.Current;

    static UniqueEventController Visitors => UniqueEventController.Current;

    /// <summary>From the hub: empties the line, brings the visit and goes to the door.</summary>
    public static GuestData Meet(this GameDriver game, string visit)
    {
        // With the line empty, the guest queued next is also the first, and so the one behind the
        // door.
        Line.RestoreQueue([]);
        var guest = Queue(visit);
        game.OpenDoor();
        return guest;
    }

    /// <summary>Adds the visit to the end of the line.</summary>
    public static GuestData Queue(string visit)
    {
        // Done before the staging, so that a guest who wants to stay can be let in.
        if (!RoomController.Current.HasFreeRooms())
            RoomController.Current.AddRoomForced();
        // "Trader" has no staging and is parsed as a type. A name that is neither throws.
        if (Stagings.TryGetValue(visit, out var stage))
            stage();
        else
            Bring(Enum.Parse<UniqueGuestType>(visit));
        // Counts on each staging adding its visitor last; the father's adds the boy before him.
        return Line.GetAllGuests()[^1];
    }

    public static void OpenDoor(this GameDriver game) => game.Click(game.Find<MainHubUI>().doorButton);

    /// <summary>
    /// The goods are in stock before the visitor is created. With none listed, it only creates the
    /// visitor.
    /// </summary>
    static void Bring(UniqueGuestType visitor, params SpecialItemType[] inStock)
    {
        foreach (var item in inStock)
            SpecialItemsController.Current.AddSpecialItem(item, 1);
        Visitors.CreateUniqueGuest(visitor);
    }

    static void BringPies()
    {
        // The offer is made first, with the earliest day that the settings allow, and the guest
        // who brings it follows.
        BrodekController.Current.OfferPirozhki(BrodekController.Current.Settings.minDayForPirozhkiOffer);
        Visitors.CreateBrodekGuest(isOfferingPirozhki: true, false, false);
    }

    static BrodekGuest FinalDayAntagonist()
    {
        // Built directly and not through the visitors' controller, so the type and the sprite are
        // filled in here.
        var guest = BrodekGuest.Create(finalDayIdx: 2);
        (guest.uniqueGuestType, guest.guestSprite) = (UniqueGuestType.Brodek, VisitorCast.GetGuestSprite(UniqueGuestType.Brodek));
        return guest;
    }

    static void BringFundRequest()
    {
        FundController.Current.AcceptCooperation();
        Visitors.CreateFundGuest();
    }

    static void BringFortune()
    {
        // Has to be set before the visitor is created. The setting keeps this value for later
        // visits in the same game.
        Visitors.Settings.gypsyFortuneOfferVisit = 1;
        Bring(UniqueGuestType.Gypsies);
    }

    /// <summary>
    /// The father's visit depends on how his boy was answered, so the boy comes first. The answer
    /// names no guest, which is why the line should be empty beforehand, as Meet leaves it.
    /// </summary>
    static void BringFather(Action answerTheBoy)
    {
        Bring(UniqueGuestType.Pacan);
        answerTheBoy();
        Bring(UniqueGuestType.BatyaPacana);
    }

    static void BringCannibals()
    {
        // The other way round from Bring: what they ask for is known only once they exist, so the
        // food is added afterwards, in just the amounts requested.
        Bring(UniqueGuestType.Cannibals);
        Line.GetAllGuests()[^1].requestedFoods.ForEach(request => FoodController.Current.AddFood(request.foodType, request.amount));
    }
}
