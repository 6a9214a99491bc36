/*
 * Turns a roster entry into a guest with rolled power, goods, needs and messages. Power is rolled
 * first because offers, portions and the size of special finds depend on it. The enum name is
 * stored as the kind, so that MemeGuest.Kind can parse it, while the localized name is used for
 * display and in the greeting.
 */
using Bunker.Core.Stocks;
using Bunker.Core.Texts;

namespace Bunker.Core.Guests;

/// <summary>Makes the day's meme from its roster entry. A stronger meme brings more and eats more.</summary>
public static class SimpleMemeGenerator
{
    static readonly IntRange Power = new(1, 5);
    static readonly IntRange BaseOffer = new(1, 3);

    /// <summary>
    /// Each chance is rolled separately, so a meme may bring several finds or none. The amount of
    /// each find equals the meme's power.
    /// </summary>
    static readonly (SpecialItemType Item, float Chance)[] Finds =
        [(SpecialItemType.Shells, 0.05f), (SpecialItemType.BombParts, 0.03f), (SpecialItemType.RocketParts, 0.02f)];

    public static MemeGuest GenerateMeme(SimpleMemeData simpleData)
    {
        var power = Power.Roll();
        var influence = Dice.Pick(Enum.GetValues<EntityInfluenceLevel>());
        var name = simpleData.GetLocalizedMemeName();
        return new MemeGuest
        {
            MemeType = simpleData.memeType.ToString(),
            MemePower = power,
            InfluenceLevel = influence,
            CanBeInfluenced = influence != EntityInfluenceLevel.None,
            offeredResources = RollOffers(power),
            requestedFoods = GuestNeeds.Roll(new IntRange(power, power)),
            guestName = name,
            greetingMessage = TextManager.Current.GetRandomMemeGreeting(name),
            acceptMessage = TextManager.Current.GetRandomMemeAcceptMessage(),
            rejectMessage = TextManager.Current.GetRandomMemeRejectMessage(),
            guestSprite = simpleData.memeAvatar,
            infectedSprite = simpleData.infectedSprite,
            specialItems = [.. Finds.Where(find => Dice.Roll(find.Chance)).Select(find => new SpecialItemAmount(find.Item, power))],
        };
    }

    static List<ResourceOffer> RollOffers(int power)
    {
        var offers = new OrderedDictionary<ResourceType, int>();
        // Power raises both the number of draws and their size: power 1 gives 1 to 3 draws of 1 to
        // 3 units, power 5 gives 5 to 7 draws of 5 to 7 units.
        for (var left = BaseOffer.Roll() + power - 1; left > 0; left--)
        {
            var type = Dice.Pick(Enum.GetValues<ResourceType>());
            // Repeated types add up instead of making a second offer. At power 2, two draws of one
            // type with base rolls 1 and 3 give 2 + 4 = 6.
            offers[type] = offers.GetValueOrDefault(type) + BaseOffer.Roll() + power - 1;
        }

        return [.. offers.Select(offer => new ResourceOffer(offer.Key, offer.Value))];
    }
}
