using Bunker.Engine.Drawing;
using Raylib_cs;

namespace Bunker.Desktop.World;

/// <summary>The sprites of the world as GL textures, each made when it is first drawn.</summary>
sealed class WorldTextures
{
    const float TallestTexture = 512;

    readonly Dictionary<Sprite, Texture2D> loaded = [];

    /// <summary>What the textures hold on the graphics card, their smaller copies included.</summary>
    public long Bytes { get; private set; }

    /// <param name="isDistant">Such a picture is always enlarged, so it needs no smaller copies.</param>
    public uint IdOf(Sprite sprite, bool isDistant)
    {
        if (!loaded.TryGetValue(sprite, out var texture))
            loaded[sprite] = texture = Load(sprite, withMipmaps: !isDistant);
        return texture.Id;
    }

    public void Clear()
    {
        foreach (var texture in loaded.Values)
            Raylib.UnloadTexture(texture);
        loaded.Clear();
        Bytes = 0;
    }

    unsafe Texture2D Load(Sprite sprite, bool withMipmaps)
    {
        // An unreadable picture has been reported already; Raylib draws the missing texture as plain white.
        if (sprite.Size.Y <= 0)
            return default;

        var size = sprite.Size * Math.Min(1, TallestTexture / sprite.Size.Y);
        using var picture = sprite.Rasterise((int)size.X, (int)size.Y);
        using var pixels = picture.PeekPixels();
        var texture = Raylib.LoadTextureFromImage(new Image
        {
            Data = (void*)pixels.GetPixels(),
            Width = picture.Width,
            Height = picture.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        // The smaller copies together come to a third of the picture.
        Bytes += 4L * picture.Width * picture.Height * (withMipmaps ? 4 : 3) / 3;
        if (withMipmaps)
            Raylib.GenTextureMipmaps(ref texture);

        // Bilinear reads one mipmap where trilinear reads two, which halves the work of a software renderer.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
