using SkiaSharp;

namespace Bunker.Engine.Drawing;

/// <summary>The look of a rounded rectangle. The default one draws nothing.</summary>
/// <param name="Lip">How far a darker underside sticks out below it.</param>
public readonly record struct Surface(SKColor Fill, float Radius = 0, SKColor Edge = default, float EdgeWidth = 0, float Lip = 0);
