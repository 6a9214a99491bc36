namespace Bunker.Engine.Scenes;

/// <summary>A scene on its way in. While it is held it is built a root per frame, behind the running scene.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while the built scene waits for <see cref="Release"/>.</summary>
    public const float Built = 0.9f;

    readonly IEnumerator<SceneObject> builder;
    bool isBuilt;

    internal SceneLoad(int index, SceneDefinition definition)
    {
        Index = index;
        builder = definition.Build().GetEnumerator();
    }

    public float Progress => IsDone ? 1 : isBuilt ? Built : Built * Roots.Count / (Roots.Count + 1);

    public bool IsDone { get; internal set; }

    internal int Index { get; }

    internal bool IsReleased { get; private set; }

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>Lets the scene replace the running one at the start of the next frame.</summary>
    public void Release() => IsReleased = true;

    internal void Build()
    {
        do
        {
            isBuilt = isBuilt || !builder.MoveNext();
            if (!isBuilt)
                Roots.Add(builder.Current);
        }
        while (IsReleased && !isBuilt);
    }
}
