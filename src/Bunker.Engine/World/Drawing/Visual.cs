namespace Bunker.Engine.World.Drawing;

/// <summary>A component that is seen in the world while it is enabled.</summary>
public abstract class Visual : NodeComponent
{
    /// <summary>Adds what it looks like in this frame. It runs every frame, so it must not allocate.</summary>
    protected internal abstract void Show(WorldView view);

    protected sealed override void OnEnabled() => WorldView.Instance.Visuals.Add(this);

    protected sealed override void OnDisabled() => WorldView.Existing?.Visuals.Remove(this);
}
