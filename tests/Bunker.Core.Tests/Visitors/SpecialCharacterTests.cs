/*
 * Covers the family that lives in the bunker from the start: who is still there, whose belonging
 * is on show and who has eaten today. SpecialCharacterManager keeps this state, and the tests
 * change it through its methods, then filter the enum's values to see for whom a condition holds.
 */
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Visitors.Characters;
using static Bunker.Core.Guests.SpecialCharacterType;

namespace Bunker.Core.Tests.Visitors;

public sealed class SpecialCharacterTests : VisitorTest
{
    static SpecialCharacterManager Family => SpecialCharacterManager.Current;

    [Fact]
    public void A_belonging_shows_while_it_is_in_stock_and_its_owner_is_in_the_bunker()
    {
        var removed = TestBunker.Record(SpecialCharacterManager.OnCharacterRemoved);
        Hold(SpecialItemType.Purse, SpecialItemType.Toy);
        Family.GiveSpecialItem(Genka);

        Family.RemoveSpecialCharacter(Maloy);
        Family.RemoveSpecialCharacter(Maloy);

        // Two items were held, but Genka's has been given and Maloy is gone, which leaves Lizka's.
        // The second removal of Maloy raises no second event.
        Assert.Equal([Lizka], Enum.GetValues<SpecialCharacterType>().Where(Family.ShouldShowSpecialItem));
        Assert.Equal([Maloy], removed);
    }

    [Fact]
    public void Whoever_was_removed_stays_away_after_a_load()
    {
        Family.RemoveSpecialCharacter(Genka);
        Reload();
        Family.RemoveSpecialCharacter(Maloy);
        // The second load shows that Genka's absence, itself read from a save, is written out
        // again beside Maloy's.
        Reload();

        Assert.Equal([Lizka, Druzhok], Enum.GetValues<SpecialCharacterType>().Where(Family.IsCharacterActive));
    }

    [Fact]
    public void Someone_who_is_none_of_the_four_still_has_a_name_an_item_and_lines()
    {
        Assert.Equal(
            ("Неизвестный персонаж", SpecialItemType.Shells, "Привет! Как дела?", "Привет! Как дела?", "Привет! Как дела?"),
            (SpecialCharacterManager.GetCharacterName(None), SpecialCharacterManager.GetSpecialItemForCharacter(None),
                SpecialCharacterManager.GetDefaultGreeting(None), SpecialCharacterManager.GetLoreDialogue(None), Family.GetCharacterDialogue(None, 3)));
        // Shells are merely the fallback item for None, not a belonging to show.
        Assert.False(Family.ShouldShowSpecialItem(None));
    }

    [Fact]
    public void A_character_eats_once_a_day()
    {
        Assert.True(Family.FeedCharacter(Lizka));
        Assert.False(Family.FeedCharacter(Lizka));

        // The refusal above lasts for the day, so a new one makes feeding possible again.
        PassTo(2);

        Assert.True(Family.FeedCharacter(Lizka));
    }
}
