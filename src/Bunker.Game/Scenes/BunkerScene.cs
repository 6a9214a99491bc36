using Bunker.Core;
using Bunker.Game.Debt;
using Bunker.Game.Defence.Session;
using Bunker.Game.Endings;
using Bunker.Game.Expeditions;
using Bunker.Game.Hub;
using Bunker.Game.Intro;
using Bunker.Game.Menu;

namespace Bunker.Game.Scenes;

/// <summary>The bunker: its rules first, then its screens.</summary>
static class BunkerScene
{
    public static IEnumerable<SceneObject> Build()
    {
        foreach (var rule in BunkerRules.Build())
            yield return rule;

        var expedition = ExpeditionLayout.Build();
        var hub = MainHubLayout.Build(expedition);

        var settings = SettingsLayout.BuildForBunker();
        Canvas[] panelCanvases =
        [
            new Canvas(Layers.Panels, hub),
            new Canvas(Layers.Panels, expedition),
            new Canvas(Layers.Debt, DebtLayout.Build()),
            new Canvas(Layers.Panels, EndingLayout.Build()),
            new Canvas(Layers.Panels, settings),
            new Canvas(Layers.Panels, Door.MeetingLayout.Build()),
        ];
        var header = new Canvas(Layers.Header, HeaderLayout.Build(hub.coinsText, settings));
        yield return SceneObject.With(new NavigationController { mainHub = hub, panelCanvases = panelCanvases, headerCanvas = header });
        foreach (var canvas in panelCanvases)
            yield return canvas;
        yield return header;
        yield return new Canvas(Layers.Modal, DefencePromptLayout.Build());
        yield return new Canvas(Layers.Story, EndingLayout.BuildDialogue());
        yield return IntroLayout.Build();
        yield return SceneObject.With(new FailedLoadExit());
        yield return LoadingLayout.Build();
    }
}
