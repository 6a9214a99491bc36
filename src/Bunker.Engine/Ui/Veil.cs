namespace Bunker.Engine.Ui;

/// <summary>
/// Marks a widget that shades the whole screen. While it is shown, the canvases under its own are kept apart from the rest, as
/// one picture of their own: a change over the shade, as the pointer moving across a modal window, then never draws again all
/// that lies beneath it, nor the other way round.
/// </summary>
public sealed class Veil : Component
{
    internal static List<Veil> Shown { get; } = [];

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);

    protected override void OnDestroyed() => Shown.Remove(this);
}
