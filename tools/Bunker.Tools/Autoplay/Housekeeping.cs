using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Kitchen;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Trade;
using Bunker.Game.Warehouse;

namespace Bunker.Tools.Autoplay;

/// <summary>What the careful player wants done. His tastes differ from run to run, and so do the endings he earns.</summary>
/// <param name="isRash">Whether he may say yes to those who can end the run early.</param>
sealed class Housekeeping(RandomSequence luck, bool isRash = false)
{
    const int CoinsKeptBack = 60;
    const int IngredientsKept = 4;

    // A resident's third need gets a button only after one of these is served.
    const int DishesOffered = 2;

    static readonly UniqueGuestType[] Dangers =
        [UniqueGuestType.Brodek, UniqueGuestType.Voenkom, UniqueGuestType.Kollektory, UniqueGuestType.Fond];

    readonly int eatersWanted = luck.Range(2, 6);
    readonly float chaosTolerated = luck.Pick([20, 20, 60, 100]);
    readonly bool fightsTheMessenger = luck.Fraction() < 0.25f;
    readonly bool buildsInTheHangar = luck.Fraction() < 0.6f;
    readonly UniqueGuestType[] shunned = [.. Dangers.Where(_ => !isRash || luck.Fraction() < 0.4f)];

    public bool DoublesTheHaul { get; } = luck.Fraction() < 0.3f;

    public bool WantsLessChaos => ChaosController.Current.CurrentChaosLevel > chaosTolerated;

    /// <summary>Only a resident who eats can keep starvation off, so the others do not count.</summary>
    public bool WantsARoom => RoomController.Current is var rooms && !rooms.HasFreeRooms()
        && Residents.Count(record => record.guest.requestedFoods.Count > 0) < eatersWanted && CoinsManager.Current.Coins >= rooms.GetAddRoomPrice();

    public bool WantsToBuild => buildsInTheHangar && (HangarProject.Bomb.CanBuild || HangarProject.Rocket.CanBuild);

    /// <summary>A dish that a hungry resident asks for and the larder lacks.</summary>
    public static FoodType? DishToCook => Residents
        .Where(record => IsHungry(record.guest) && NeedToServe(record.guest) is null)
        .SelectMany(record => record.guest.requestedFoods.Take(DishesOffered))
        .Select(need => (FoodType?)need.foodType)
        .FirstOrDefault(food => KitchenController.Current.HasEnoughResources(food.GetValueOrDefault()));

    public static string? RoomToVisit => Residents
        .Find(record => NeedToServe(record.guest) is not null || IsDangerous(record.guest) || record.guest.currentRequest.HasActiveRequest())?.roomId;

    static List<RoomGuest> Residents => RoomGuestManager.Current.GetAllRoomGuests();

    /// <summary>One dish a day keeps hunger off, and every further one only adds chaos.</summary>
    public static int? NeedToServe(GuestData guest) => !IsHungry(guest) ? null : guest.UnfedNeeds()
        .Take(DishesOffered)
        .Select(need => (int?)need)
        .FirstOrDefault(need => guest.requestedFoods[need.GetValueOrDefault()] is var (food, portions) && FoodController.Current.HasFood(food, portions));

    /// <summary>An ingredient that is running out, or a rarity that some visitor may ask for.</summary>
    public static bool WantsToBuy(ShopItem good) => good.isResource
        ? ResourceController.Current.GetAmount(good.resourceType) < IngredientsKept && CoinsManager.Current.Coins >= good.price
        : !SpecialItemsController.Current.HasSpecialItem(good.specialItemType) && CoinsManager.Current.Coins >= good.price + CoinsKeptBack;

    public static bool IsDangerous(GuestData guest) => guest is { isInfected: true, entityInfluenceLevel: > 1, CanBeCalmed: true };

    /// <summary>A whole bunker can be possessed at once, and somebody has to be left to feed.</summary>
    public static bool WouldShoot(GuestData guest) => guest is { LeavesOnlyAtGunpoint: true, CanBeShot: true } && Residents.Count > 3;

    /// <summary>The number, from 1, of the answer that calms the bunker most.</summary>
    public static int? RiddleAnswer => (GuestController.Current.GetCurrentGuest() as BrodekGuest)?.CurrentRiddle?.answers
        .Index().MinBy(answer => answer.Item.chaosEffect).Index + 1;

    public bool Welcomes(GuestData guest) =>
        guest.uniqueGuestType == UniqueGuestType.MessengerMini ? !fightsTheMessenger : !shunned.Contains(guest.uniqueGuestType);

    static bool IsHungry(GuestData guest) => guest.lastSatisfactionDay != TimeController.Current.CurrentDay;
}
