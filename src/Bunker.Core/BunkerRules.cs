using Bunker.Core.Calendar;

namespace Bunker.Core;

/// <summary>The bunker scene's controllers with their scene values, in the order in which they wake.</summary>
public static class BunkerRules
{
    public static IEnumerable<SceneObject> Build() => Controllers().Select(SceneObject.With);

    static Component[] Controllers() =>
    [
        new TimeController(),
    ];
}
