namespace Bunker.Engine.World;

/// <summary>Behaviour that belongs on a <see cref="World.Node"/>.</summary>
public abstract class NodeComponent : Component
{
    public Node Node => (Node)Owner;
}
