/*
 * Makes the refugees' request from the food in stock when they are dressed. Dress fills in the
 * food they want and the item they bring, and Terms then reads that request back as text, so it
 * depends on Dress having run.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The refugees, who move in like any guest but ask for most of the cooked food.</summary>
sealed class RefugeeStory(Reception reception) : VisitorStory(UniqueGuestType.Refugees, reception)
{
    const float Share = 0.7f;

    static readonly Phrase Lodging = new("terms.refugees", "Займут комнату и возьмут, сколько найдётся: {0}.");
    static readonly FoodRequest[] WishList =
        [new(FoodType.Sausages, 12), new(FoodType.Pirozhki, 10), new(FoodType.Sandwiches, 8), new(FoodType.Tea, 6), new(FoodType.MeatKvass, 5)];

    public override string Terms(GuestData guest) => Lodging.Format(Goods.Name(guest.requestedFoods));

    protected override void Dress(GuestData guest)
    {
        GiveReplies(guest);
        // Rounds up, so any dish in stock is asked for: 5 portions give 4, and 1 gives 1. Dishes
        // with none are left out.
        var shares = Enum.GetValues<FoodType>()
            .Select(dish => new FoodRequest(dish, (int)MathF.Ceiling(Share * FoodController.Current.GetFoodAmount(dish))))
            .Where(request => request.amount > 0);
        guest.requestedFoods = [.. shares];
        // With no cooked food at all, they ask for the fixed list instead.
        if (guest.requestedFoods.Count == 0)
            guest.requestedFoods = [.. WishList];
        guest.specialItems = [new(Dice.Roll(0.5f) ? SpecialItemType.Shells : SpecialItemType.BombParts, 1)];
    }
}
