using Bunker.Engine.Drawing;

namespace Bunker.Game.Hub;

static class HeaderLayout
{
    public static HeaderUI Build() => Panel(new HeaderUI
    {
        backButton = IconButton("Back").OnEscape(),
        settingsButton = IconButton("Settings"),
        roomNamePanel = new Widget().Hidden(),
        roomNameText = Strong(),
    }, ui => new Widget(Row(24, ui.backButton, Spacer(), ui.settingsButton).Padded(20, 0)) { BlocksInput = true }
        .On(new Surface(0xf5151a1b)).Sized(height: HeaderHeight).Anchored(Anchor.TopEdge));
}
