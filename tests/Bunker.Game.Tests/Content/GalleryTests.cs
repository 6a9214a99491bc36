/*
 * Checks the game's screens and pictures as content. Each gallery exhibit is walked as its own
 * test case, found again by its type name, and the packaged sprites are all rasterised to see that
 * they show something.
 */
using Bunker.Engine.Storage;
using Bunker.Tools.Galleries;
using SkiaSharp;

namespace Bunker.Game.Tests.Content;

public sealed class GalleryTests
{
    public static TheoryData<string> Exhibits => [.. Gallery.Exhibits.Select(exhibit => exhibit.GetType().Name)];

    [Theory]
    [MemberData(nameof(Exhibits))]
    public void Every_screen_is_fully_worded_in_each_language_and_names_only_pictures_and_clips_that_exist(string name)
    {
        var flaws = Gallery.Walk(Gallery.Exhibits.Where(exhibit => exhibit.GetType().Name == name));
        // Flaws are gathered in one list, so a single failure names all of them instead of
        // stopping at the first.
        flaws.AddRange(Assets.NamedSprites.Where(sprite => !sprite.Exists).Select(sprite => $"no picture {sprite.Path}"));
        flaws.AddRange(Assets.NamedClips.Where(clip => !File.Exists(clip.FilePath)).Select(clip => $"no clip {clip.Path}"));
        Assert.True(flaws.Count == 0, string.Join('\n', flaws));
    }

    [Fact]
    public void Every_packaged_picture_loads_and_draws_something()
    {
        using var game = GameDriver.Launch();
        var folders = Directory.GetDirectories(Path.Combine(AppContext.BaseDirectory, "assets", "Sprites"));
        var sprites = folders.SelectMany(folder => Assets.SpritesIn($"Sprites/{Path.GetFileName(folder)}")).ToList();
        // Assert.All passes on an empty list, so a wrong folder would otherwise go unnoticed.
        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite =>
        {
            using var image = sprite.Rasterise(24, 24);
            using var bitmap = SKBitmap.FromImage(image);
            Assert.True(sprite.Size.X > 0 && Array.Exists(bitmap.Pixels, pixel => pixel.Alpha > 0), sprite.Path);
        });
    }
}
