/*
 * Gathers the pictures that memes, resources, special items, dishes and endings refer to and
 * checks that they exist, so a missing file fails here and is reported by its path.
 */
using Bunker.Core.Door;
using Bunker.Core.Endings;
using Bunker.Core.Kitchen;
using Bunker.Core.Stocks;
using Bunker.Engine.Drawing;

namespace Bunker.Core.Tests;

public sealed class BunkerRulesTests
{
    [Fact]
    public void Every_picture_that_the_rules_name_is_packaged()
    {
        using var bunker = new TestBunker();
        var icons = ResourceIconProvider.Current;
        var cooking = Assert.Single(Stage.FindAll<CookingController>());
        // Endings without dialogue steps are left out, so the test does not require their
        // endingBackground to exist.
        var dialogues = EndingCatalogue.All.Where(ending => ending.finalDialogues.Count > 0).ToList();
        Sprite?[] pictures =
        [
            .. GuestController.Current.simpleMemes.Select(meme => meme.memeAvatar),
            .. Enum.GetValues<ResourceType>().SelectMany(type => new[] { icons.Get(type), cooking.GetSpriteForResource(type) }),
            .. Enum.GetValues<SpecialItemType>().Select(icons.Get),
            .. cooking.foodResultSprites.SelectMany(dish => new[] { icons.Get(dish.foodType), dish.start, dish.cooking, dish.done }),
            .. EndingCatalogue.All.Select(ending => ending.endingSprite),
            .. dialogues.SelectMany(ending => ending.finalDialogues.Select(step => step.characterSprite).Append(ending.endingBackground)),
        ];

        // A null picture fails as well, because picture?.Exists is then null and Assert.True does
        // not accept that.
        Assert.All(pictures, picture => Assert.True(picture?.Exists, picture?.Path));
    }
}
