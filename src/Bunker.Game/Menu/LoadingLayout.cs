/*
 * Builds the loading overlay and the controller that drives it. The same LoadingScreenUI is both
 * the canvas's content and the controller's field, so fades started by the controller act on what
 * is displayed, while progress arrives by signal.
 */
namespace Bunker.Game.Menu;

static class LoadingLayout
{
    /// <summary>A scene's loader with its overlay, on a layer of their own.</summary>
    public static Canvas Build()
    {
        var screen = Panel(new LoadingScreenUI
        {
            progressBar = Meter(Palette.Lamp, 36),
            loadingText = Heading().Outlined().Saying(() => TextManager.Current.GetLoadingText()),
            progressText = Text(44, Palette.Text, bold: true).Outlined(),
        }, ui => new Widget(
            Picture("Places/Loading"),
            Backdrops.After("Loading"),
            Column(16, Row(24, ui.loadingText, Spacer(), ui.progressText), ui.progressBar).At(460, 880, 1000)));
        return new Canvas(Layers.Loading, screen).Carrying(new LoadingController { loadingScreenUI = screen });
    }
}
