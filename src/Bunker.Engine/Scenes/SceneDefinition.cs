namespace Bunker.Engine.Scenes;

/// <summary>A scene's name and the recipe for its root objects, which wake in the order given once all are built.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
