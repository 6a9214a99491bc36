/*
 * Builds the controllers that run the bunker and gives each its starting values. Build asks
 * Controllers for a fresh array and wraps each entry in a scene object. The other helpers fill in
 * the entries that need data: visitor weights, the roster of memes, and the icon and cooking
 * pictures. The roster and pictures are generated from enum values, so a new enum member enters
 * them without an edit here, but the pictures also need assets with matching names.
 */
using Bunker.Core.Calendar;
using Bunker.Core.Chaos;
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Expeditions;
using Bunker.Core.Guests;
using Bunker.Core.Kitchen;
using Bunker.Core.Repairs;
using Bunker.Core.Rooms;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Antagonist;
using Bunker.Core.Visitors.Characters;
using Bunker.Core.Visitors.Fund;
using Bunker.Core.Visitors.Loan;
using Bunker.Core.Visitors.Military;
using Bunker.Core.Visitors.Trade;
using Bunker.Engine.Drawing;
using Bunker.Engine.Storage;

namespace Bunker.Core;

/// <summary>The bunker scene's controllers with their scene values, in the order in which they wake.</summary>
public static class BunkerRules
{
    // Enough for two more rooms before the first expedition.
    const int StartingCoins = 50;

    /// <summary>
    /// Each call creates a new set of controllers, while the wrapping is lazy: enumerating one
    /// result twice wraps the same controllers twice.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => Controllers().Select(SceneObject.With);

    /// <summary>
    /// Moving an entry changes which controllers are already awake when another wakes.
    /// ChaosController, for one, announces its level while waking.
    /// </summary>
    static Component[] Controllers() =>
    [
        new TimeController(),
        new CoinsManager(StartingCoins),
        new ResourceController(),
        new FoodController(),
        new SpecialItemsController(),
        new ShipPartsController(),
        Icons(),
        new KitchenController(),
        Cooking(),
        new RoomController(),
        new RoomGuestManager(),
        new ChaosController(),
        new InfectionController(),
        new GuestController { simpleMemes = Roster() },
        new GuestQueueManager(),
        new ExpeditionController(),
        new MiniGameController(),
        new EndingController(),
        new UniqueEventController(VisitorTuning()),
        new BrodekController(),
        new FundController(),
        new DebtController(),
        new MilitaryServiceController(),
        new ShopController(),
        new SpecialCharacterManager(),
    ];

    // Under the strict draw most visitors come once, and the longer stories never play.
    static VisitorSettings VisitorTuning() => new()
    {
        preventDuplicateQuests = false,
        Weights =
        {
            [UniqueGuestType.Pacan] = 20,
            [UniqueGuestType.Cannibals] = 20,

            // These two keep their own schedules.
            [UniqueGuestType.Brodek] = 0,
            [UniqueGuestType.Fond] = 0,
        },
    };

    /// <summary>
    /// Saves hold positions in this roster, and enum values come back sorted by their number. A
    /// kind inserted between two others would shift each later one and make old saves point at the
    /// wrong meme.
    /// </summary>
    static SimpleMemeData[] Roster() =>
    [
        .. Enum.GetValues<MemeType>()
            .Where(meme => meme != MemeType.None)
            .Select(meme => new SimpleMemeData(meme, Portraits.Of(meme), Portraits.Of(meme).Infected())),
    ];

    /// <summary>
    /// No value is filtered out here, so each member of the three enums needs a picture under its
    /// exact name.
    /// </summary>
    static ResourceIconProvider Icons() => new()
    {
        icons = [.. Enum.GetValues<ResourceType>().Select(type => new ResourceIcon(type, ItemPicture(type)))],
        specialItemIcons = [.. Enum.GetValues<SpecialItemType>().Select(item => new SpecialItemIcon(item, ItemPicture(item)))],
        foodItemIcons = [.. Enum.GetValues<FoodType>().Select(food => new FoodItemIcon(food, ItemPicture(food)))],
    };

    /// <summary>
    /// Each food has three result pictures, its name followed by 1, 2 or 3. Two resource names
    /// sharing one number would make ToDictionary throw on the repeated key.
    /// </summary>
    static CookingController Cooking() => new()
    {
        resourceSprites = Enum.GetValues<ResourceType>().ToDictionary(type => type, type => CookingPicture($"{type}")),
        doubleMeatSprite = CookingPicture("DoubleMeat"),
        foodResultSprites =
        [
            .. Enum.GetValues<FoodType>().Select(food =>
                new FoodResultSprites(food, CookingPicture($"{food}1"), CookingPicture($"{food}2"), CookingPicture($"{food}3"))),
        ],
    };

    /// <summary>
    /// The member's name is the file name, so renaming an enum member also means renaming its
    /// asset.
    /// </summary>
    static Sprite ItemPicture(Enum item) => Assets.Sprite($"Sprites/Items/{item}");

    static Sprite CookingPicture(string name) => Assets.Sprite($"Sprites/Cooking/{name}");
}
