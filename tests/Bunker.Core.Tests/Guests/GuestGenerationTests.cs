/*
 * Generates guests from templates and checks their requests, offers, texts and portraits. Memes
 * come from SimpleMemeGenerator, ordinary guests from SimpleGuestGenerator and the antagonist from
 * BrodekGuest.Create. The bunker must exist first, because the tests read the template list and
 * the text catalogue through the static Current controllers. Where chance plays a part, a test
 * checks a whole batch against ranges and does not expect exact values.
 */
using Bunker.Core.Door;
using Bunker.Core.Guests;
using Bunker.Core.Stocks;
using Bunker.Core.Texts;

namespace Bunker.Core.Tests.Guests;

public sealed class GuestGenerationTests : IDisposable
{
    readonly TestBunker bunker = new();

    public void Dispose() => bunker.Dispose();

    [Fact]
    public void A_meme_asks_for_two_dishes_and_pays_by_its_power()
    {
        var memes = GuestController.Current.simpleMemes.Select(SimpleMemeGenerator.GenerateMeme).ToList();

        Assert.Equal([1, 2, 3, 4, 5], memes.Select(meme => meme.MemePower).Distinct().Order());
        Assert.All(memes, meme =>
        {
            var power = meme.MemePower;
            // DistinctBy keeps one need for each food, so the comparison proves two different
            // dishes, each in the amount of the power: a meme of power 3 must give [3, 3].
            Assert.Equal([power, power], meme.requestedFoods.DistinctBy(need => need.foodType).Select(need => need.amount));
            Assert.Distinct(meme.offeredResources.Select(offer => offer.resourceType));
            // The bounds are squares of the power and of the power plus two, so power 3 allows a
            // total of 9 to 25.
            Assert.InRange(meme.offeredResources.Sum(offer => offer.amount), power * power, (power + 2) * (power + 2));
        });
    }

    [Fact]
    public void A_meme_greets_with_the_name_it_is_shown_under()
    {
        var catalogue = Assert.IsType<GameTextsData>(TextManager.Current.GameTextsData);
        // Entries hold JSON elements, so the name is parsed from a quoted JSON string. The key is
        // "meme" followed by the kind, and the greeting's {0} takes the name found under it.
        catalogue.memeNames = new() { Entries = new() { ["memeCoolCaterpillar"] = System.Text.Json.JsonElement.Parse("\"Гусеница\"") } };
        catalogue.regularGuests = new() { memeTexts = new() { greetings = ["Я {0}"] } };

        var meme = SimpleMemeGenerator.GenerateMeme(new SimpleMemeData(MemeType.CoolCaterpillar));

        Assert.Equal(("Гусеница", "Я Гусеница"), (meme.guestName, meme.greetingMessage));
    }

    [Fact]
    public void Only_the_last_infection_level_shows_in_the_portrait()
    {
        var meme = SimpleMemeGenerator.GenerateMeme(GuestController.Current.simpleMemes[0]);

        // Level 2 is checked before the same meme is raised to 3, which shows that the portrait
        // follows the current level and is not fixed when the meme is generated.
        meme.MarkInfected(2);
        Assert.Same(meme.guestSprite, meme.GetGuestSprite());
        meme.MarkInfected(3);
        Assert.Same(Portraits.Of(meme.Kind).Infected(), meme.GetGuestSprite());
    }

    [Fact]
    public void A_template_gives_guests_of_four_kinds_who_can_all_trade()
    {
        // One template serves all sixty guests, so the four kinds must come from the generator and
        // not from the data. With only a few guests a kind could easily fail to turn up.
        var guests = Enumerable.Range(0, 60).Select(_ => SimpleGuestGenerator.GenerateGuest(new SimpleGuestData("Вася"))).ToList();

        Assert.Equal(4, guests.DistinctBy(guest => guest.guestType).Count());
        Assert.All(guests, guest =>
        {
            Assert.Equal(("Вася", 2), (guest.guestName, guest.requestedFoods.Count));
            Assert.InRange(guest.offeredResources.Count, 1, 3);
            Assert.DoesNotContain(guest.offeredResources, offer => offer.resourceType == ResourceType.BoilingWater);
        });
    }

    [Fact]
    public void The_antagonists_disguise_outranks_his_purpose_and_some_visits_have_no_replies()
    {
        // Both a disguise and a purpose are given, so the texts show which one wins.
        var disguised = BrodekGuest.Create(isDisguised: true, disguiseName: "Иван", isOfferingPirozhki: true);
        Assert.Contains("Иван", disguised.greetingMessage);
        Assert.Equal(TextManager.Current.GetBrodekText("disguisedReject"), disguised.rejectMessage);

        Assert.All([BrodekGuest.Create(isRiddles: true), BrodekGuest.Create(isNoResidents: true), BrodekGuest.Create(finalDayIdx: 99)], visit =>
        {
            Assert.Matches("[а-я]", visit.greetingMessage);
            // The joined string is empty only if neither reply has any text.
            Assert.Equal("", visit.acceptMessage + visit.rejectMessage);
        });
    }
}
