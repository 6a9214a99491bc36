using Bunker.Core;
using Bunker.Game.Hub;

namespace Bunker.Game.Scenes;

/// <summary>The bunker: its rules first, then its screens.</summary>
static class BunkerScene
{
    public static IEnumerable<SceneObject> Build()
    {
        foreach (var rule in BunkerRules.Build())
            yield return rule;

        var hub = MainHubLayout.Build();

        Canvas[] panelCanvases =
        [
            new Canvas(Layers.Panels, hub),
        ];
        var header = new Canvas(Layers.Header, HeaderLayout.Build(hub.coinsText));
        yield return SceneObject.With(new NavigationController { mainHub = hub, panelCanvases = panelCanvases, headerCanvas = header });
        foreach (var canvas in panelCanvases)
            yield return canvas;
        yield return header;
    }
}
