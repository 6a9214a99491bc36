using Bunker.Core.Saving;
using Bunker.Core.Sound;
using Bunker.Core.Texts;

namespace Bunker.Core;

/// <summary>The services that the first scene brings and that outlive it. A scene's second copy of one removes itself.</summary>
public static class GameServices
{
    public static IEnumerable<SceneObject> Build() => Services().Select(SceneObject.With);

    static Component[] Services() =>
    [
        new LocalizationManager(),
        new TextManager(),
        new SoundController(),
        new SaveController(),
    ];
}
