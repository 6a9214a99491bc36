using System.Numerics;
using System.Runtime.InteropServices;

namespace Bunker.Engine.World.Drawing;

/// <summary>Gathers what the scene's visuals show in a frame and hands it to the host in drawing order.</summary>
public sealed class WorldView : OnDemand<WorldView>
{
    readonly List<Quad>[] passes = [.. Enum.GetValues<Pass>().Select(_ => new List<Quad>())];
    readonly List<Light> lights = [];
    readonly List<float> nearness = [];

    /// <summary>Where the camera stands in the frame being gathered.</summary>
    public Vector3 Eye { get; private set; }

    public Vector3 EyeRight { get; private set; }

    public Vector3 EyeUp { get; private set; }

    internal List<Visual> Visuals { get; } = [];

    /// <summary>False when the scene has no world to draw.</summary>
    public static bool Draw(IWorldPainter painter)
    {
        if (Existing is not { } view || Camera.Instance is not { } camera)
            return false;

        view.Gather(camera.Node);
        painter.Begin(camera, CollectionsMarshal.AsSpan(view.lights));
        for (var pass = Pass.Solid; pass <= Pass.Translucent; pass++)
            painter.Draw(pass, view.QuadsOf(pass));
        painter.End();
        return true;
    }

    public void Add(Pass pass, in Quad quad) => passes[(int)pass].Add(quad);

    /// <summary>Lights beyond <see cref="IWorldPainter.MaxLights"/> are dropped.</summary>
    public void Add(Light light)
    {
        if (lights.Count < IWorldPainter.MaxLights)
            lights.Add(light);
    }

    Span<Quad> QuadsOf(Pass pass) => CollectionsMarshal.AsSpan(passes[(int)pass]);

    void Gather(Node eye)
    {
        (Eye, EyeRight, EyeUp) = (eye.WorldPosition, eye.Right, eye.Up);
        lights.Clear();
        foreach (var pass in passes)
            pass.Clear();
        foreach (var visual in Visuals)
            visual.Show(this);

        nearness.Clear();
        foreach (ref readonly var quad in QuadsOf(Pass.Translucent))
            nearness.Add(-Vector3.DistanceSquared(quad.Centre, Eye));
        CollectionsMarshal.AsSpan(nearness).Sort(QuadsOf(Pass.Translucent));
    }
}
