/*
 * Stages a visit at the door and checks the amounts and goods the player reads there against what
 * the deal is about. The tests create a run first, then set state through the controllers'
 * Current, and then let GameDriver.Meet bring the guest up, so what is shown comes from the state
 * set before. Texts are matched as fragments, in Russian except where the test goes through the
 * languages.
 */
using Bunker.Core.Door;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;
using Bunker.Core.Visitors;
using Bunker.Core.Visitors.Fund;
using Bunker.Game.Door;
using static Bunker.Game.Door.Conversations.Answer;

namespace Bunker.Game.Tests.Door;

/// <summary>What the door tells the player before an answer.</summary>
public sealed class TermsTests
{
    [Theory]
    [InlineData("Kollektory", "1000", "30", "1150")]
    [InlineData("Voenkom", "4", "10")]
    [InlineData("Cannibals", "×12", "×4", "×3")]
    [InlineData("BabkaSraka", "×5", "×8", "10")]
    [InlineData("FondRequest", "35")]
    public void The_numbers_of_a_deal_are_told_in_every_language(string visit, params string[] numbers)
    {
        using var game = GameDriver.NewRun();
        game.Meet(visit);
        var note = game.Find<DialogueUI>().noteText;

        foreach (var language in Enum.GetValues<GameLanguage>())
        {
            LocalizationManager.Current.SetLanguage(language);
            // The note is read after a step that follows the change of language, and it must still
            // be on screen then.
            game.Step();
            Assert.True(note.IsActiveInTree);
            Assert.All(numbers, number => Assert.Contains(number, note.Text));
        }
    }

    [Theory]
    [InlineData("GiveFood", "хлеб ×7")]
    [InlineData("GiveResources", "70% каждого ресурса")]
    [InlineData("GiveSpecialItems", "ноутбук ×7")]
    public void The_fund_names_what_it_takes_and_nothing_else(string request, string goods)
    {
        using var game = GameDriver.NewRun();
        // The amount is 7 in the three rows but is told by kind: 7 loaves, 7 laptops, yet 70% of
        // each resource.
        FundController.Current.ApplySaveData(new() { hasAcceptedCooperation = true, requestType = request, requestAmount = 7, requestItem = "Laptop" });

        game.Meet("Fond");

        Assert.True(game.Shows(goods));
        // The words about resources must show for GiveResources and be absent for the other two,
        // so a text that lists several kinds of request at once fails.
        Assert.Equal(request == "GiveResources", game.Shows("каждого ресурса"));
    }

    [Fact]
    public void The_cannibals_who_come_for_all_the_pies_promise_no_berries()
    {
        using var game = GameDriver.NewRun();
        game.Meet("BrodekPies");
        game.Click(AcceptName);
        game.Click(NextName);
        // Taking Brodek's pies makes the cannibals the next guest. The guest is kept here because
        // the last line still needs his item after Next has sent him away.
        var cannibals = GuestController.Current.GetCurrentGuest()!;
        Assert.Equal(UniqueGuestType.Cannibals, cannibals.uniqueGuestType);
        Assert.True(game.Shows("пирожки ×666"));

        game.Click(AcceptName);
        Assert.False(game.Shows("ягоды"));
        game.Click(NextName);

        Assert.Equal(1, SpecialItemsController.Current.GetAmount(cannibals.specialItems[0].specialItemType));
    }
}
