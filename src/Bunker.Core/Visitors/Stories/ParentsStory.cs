/*
 * Exchanges one each of four belongings for an ancient artifact. One check, FirstMissing, controls
 * the whole visit: it keeps the parents out of the draw, stops a visit from beginning, names the
 * shortage and blocks the trade while anything is lacking.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors.Quests;

namespace Bunker.Core.Visitors.Stories;

/// <summary>The parents, who give an ancient artifact for their children's four belongings and come only when all are there.</summary>
sealed class ParentsStory(Reception reception) : VisitorStory(UniqueGuestType.BarboskinyParents, reception)
{
    static readonly (SpecialItemType Item, Phrase Name)[] Belongings =
    [
        (SpecialItemType.Toy, new("shortage.toy", "Игрушка")),
        (SpecialItemType.SpecialBun, new("shortage.bun", "Пончик")),
        (SpecialItemType.Laptop, new("shortage.laptop", "Ноутбук")),
        (SpecialItemType.Purse, new("shortage.purse", "Сумочка")),
    ];

    public override bool IsReadyForDraw => FirstMissing is null;

    /// <summary>
    /// Goes through the list in its written order, so with the bun and the purse both missing it
    /// names the bun. Null means that all four are held.
    /// </summary>
    static Phrase? FirstMissing => Belongings.Where(it => !Holds(it.Item)).Select(it => it.Name).FirstOrDefault();

    public override bool BeginVisit(QuestData? quest)
    {
        if (FirstMissing is null)
            return true;

        Log.Warning("UniqueEventController: Родители Барбоскиных не могут появиться - нет всех 4 предметов! "
            + "Требуются: Toy, SpecialBun, Laptop, Purse");
        return false;
    }

    public override Phrase? Shortage(GuestData guest) => FirstMissing;

    public override void Resolve(GuestData guest, bool accepted)
    {
        // The stock is checked again at the answer, so that a belonging used up since the arrival
        // stops the exchange before anything is taken.
        if (!accepted || FirstMissing is not null)
            return;

        foreach (var (item, _) in Belongings)
            Items.RemoveSpecialItem(item, 1);
        Items.AddSpecialItem(SpecialItemType.AncientArtifact, 1);
    }

    protected override void Dress(GuestData guest)
    {
        GiveReplies(guest);
        guest.specialItems = [new(SpecialItemType.AncientArtifact, 1)];
    }
}
