/*
 * Sets what the old woman asks for and what her moving in does. Dress puts the tea on the guest,
 * Terms shows it with the bread and the chaos relief, and OnAdmitted applies those last two.
 */
using Bunker.Core.Chaos;
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The old woman, who moves in for tea, helps herself to the bread and calms the bunker.</summary>
sealed class BabkaStory(Reception reception) : VisitorStory(UniqueGuestType.BabkaSraka, reception)
{
    const int BabkaSrakaTeaAmount = 5;
    const int BabkaSrakaBreadAmount = 8;
    const float BabkaSrakaChaosReduction = 10;

    static readonly Phrase Lodging = new("terms.babka", "Займёт комнату и возьмёт: {0}, {1}. Хаос снизится на {2}.");

    public override string Terms(GuestData guest) =>
        Lodging.Format(Goods.Name(guest.requestedFoods), Goods.Name(ResourceType.Bread, BabkaSrakaBreadAmount), BabkaSrakaChaosReduction);

    public override void OnAdmitted()
    {
        var pantry = ResourceController.Current;
        // Takes no more than there is: of 5 loaves she takes 5, of 20 she takes 8, and with none
        // nothing is spent.
        if (Math.Min(BabkaSrakaBreadAmount, pantry.GetAmount(ResourceType.Bread)) is > 0 and var bread)
            pantry.SpendResource(ResourceType.Bread, bread);
        ChaosController.Current.DecreaseChaos(BabkaSrakaChaosReduction);
        MarkForSave();
    }

    protected override void Dress(GuestData guest)
    {
        GiveReplies(guest);
        // Terms reads this list, so the tea shown is the tea requested.
        guest.requestedFoods = [new(FoodType.Tea, BabkaSrakaTeaAmount)];
    }
}
