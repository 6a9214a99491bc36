using Bunker.Core;

namespace Bunker.Game.Scenes;

/// <summary>The first scene: the services that last as long as the game runs, and the main menu.</summary>
static class MenuScene
{
    public static IEnumerable<SceneObject> Build()
    {
        foreach (var service in GameServices.Build())
            yield return service;
        yield return SceneObject.With(new LanguageFollower());

        yield return new Canvas(Layers.Panels, Place("Menu", Title().Saying(() => "Пятьдесят дней · Cincuenta días").Outlined()));
    }
}
