using Bunker.Core;
using Bunker.Game.Ads;
using Bunker.Game.Defence.Session;
using Bunker.Game.Menu;

namespace Bunker.Game.Scenes;

/// <summary>The first scene: the services that last as long as the game runs, and the main menu.</summary>
static class MenuScene
{
    public static IEnumerable<SceneObject> Build()
    {
        foreach (var service in GameServices.Build())
            yield return service;
        yield return SceneObject.With(new LanguageFollower());
        yield return SceneObject.With(new ShooterTransitionManager());
        yield return AdsLayout.Build();

        var settings = SettingsLayout.BuildStandalone();
        yield return new Canvas(Layers.Panels, MainMenuLayout.Build(settings), settings);
        yield return WarmUp.Build();
        yield return LoadingLayout.Build();
        yield return DiskFailureNotice.Build();
    }
}
