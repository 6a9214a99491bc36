using Bunker.Engine.Drawing;
using Bunker.Engine.Input;
using SkiaSharp;

namespace Bunker.Engine.Ui;

/// <summary>A button's surface in each of its states, and the colour of its label.</summary>
public sealed record ButtonLook(Surface Normal, Surface Hovered, Surface Pressed, Surface Disabled, SKColor Text, SKColor DisabledText);

/// <summary>A widget that can be clicked, whatever it holds.</summary>
public sealed class Button : Widget
{
    /// <summary>The longest that two clicks of one double click lie apart: as long as the common desktop's default.</summary>
    public const float DoubleClickSeconds = 0.5f;

    float heldUntil;

    public Button(params ReadOnlySpan<Widget> children) : base(children) => BlocksInput = true;

    public event Action? Clicked;

    /// <summary>None leaves the button invisible but for its children.</summary>
    public ButtonLook? Look { get; set => Repaint(ref field, value); }

    /// <summary>The child that wears the look, when the clickable area is larger than the plate.</summary>
    public Widget? Face { get; set => Repaint(ref field, value); }

    /// <summary>A key that clicks the button while the pointer could.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>The label whose colour follows the look.</summary>
    public Label Label { get; init; } = new();

    public bool IsHovered => Screen.Hovered == this && IsInteractable;

    public bool IsPressed => IsHovered && Screen.Pressed == this;

    /// <summary>Whether a press now would be taken for the second click of the one that changed what the button offers.</summary>
    public bool IsHeld => GameClock.RealTime < heldUntil;

    /// <summary>
    /// Takes no press for the time of a double click from now, for a button that has just come to offer something else under
    /// the pointer: a quick second click was meant for what stood there before, and must not choose what the player never saw.
    /// </summary>
    public void HoldPresses() => heldUntil = GameClock.RealTime + DoubleClickSeconds;

    protected internal override void OnPointerClicked() => Clicked?.Invoke();

    protected override void DrawContent(Painter painter)
    {
        if (Look is { } look)
            Wear(painter, look);
        base.DrawContent(painter);
    }

    void Wear(Painter painter, ButtonLook look)
    {
        var surface = !IsInteractable ? look.Disabled : IsPressed ? look.Pressed : IsHovered ? look.Hovered : look.Normal;
        Label.Colour = IsInteractable ? look.Text : look.DisabledText;
        if (IsPressed)
            painter.Canvas.Translate(0, look.Normal.Lip - surface.Lip);
        if (Face is null)
            painter.Draw(surface, Bounds);
        else
            Face.Surface = surface;
    }
}
