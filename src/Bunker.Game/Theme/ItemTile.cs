/*
 * Builds a clickable tile that a subclass fills through Show and answers for in OnPressed. Later
 * changes of stock go through UpdateCount, which keeps the number, the badge and the tile's
 * visibility in step. Whether the tile is selected is held only in the button's look.
 */
using Bunker.Core.Stocks;
using Bunker.Engine.Drawing;

namespace Bunker.Game.Theme;

/// <summary>A stack of one stock item in a grid: its picture, its name and, for more than one, its count.</summary>
public abstract class ItemTile : View
{
    public const float Width = 228;
    public const float Height = 236;
    public const float Gap = 12;

    static readonly ButtonLook Resting = Tone.Plain with { Normal = Surfaces.Well };

    readonly Image itemImage = new();
    readonly Label itemNameText = Text(28, Palette.Text).Centred().With(label => label.SmallestSize = 24);
    readonly Label itemCountText = Text(32, Palette.Lamp, bold: true);
    readonly Widget countBadge;
    readonly Button itemButton;
    int itemCount;

    protected ItemTile()
    {
        countBadge = Tag(itemCountText).Padded(12, 0).Anchored(Anchor.TopRight);
        itemButton = new Button(Column(0, itemImage.Sized(120, 142).Padded(0, 22, 0, 0), itemNameText.Growing()), countBadge) { Look = Resting }.Padded(8);
        itemButton.Clicked += OnPressed;
        itemButton.Attach(this);
    }

    public static Grid Shelf() => new(Width, Height, Gap);

    public int GetItemCount() => itemCount;

    /// <summary>
    /// Compares looks, so a look set on the button by other means than SetSelected changes the
    /// answer.
    /// </summary>
    public bool IsSelected() => itemButton.Look == Tone.Selected;

    /// <summary>An emptied stack leaves its grid.</summary>
    public void UpdateCount(int newCount)
    {
        itemCount = newCount;
        itemCountText.Text = $"{newCount}";
        // A count of 1 shows the tile without a badge, 2 shows both, and 0 hides the tile itself.
        countBadge.Active = newCount > 1;
        Active = newCount > 0;
    }

    public void SetSelected(bool selected) => itemButton.Look = selected ? Tone.Selected : Resting;

    protected abstract void OnPressed();

    protected void Show(ResourceType code, Sprite? icon, int count)
    {
        itemImage.Sprite = icon;
        // Passed as a function, so that the name is looked up again when the language changes.
        itemNameText.Saying(() => ItemNames.Of(code));
        UpdateCount(count);
    }
}
