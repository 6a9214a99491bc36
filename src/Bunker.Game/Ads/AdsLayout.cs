/*
 * Builds the advertising by hand: a hidden poster screen, the provider that shows posters on it,
 * the bootstrap that hands out the provider, and the three controllers that wait for it. The
 * controllers get the same bootstrap, so they end up sharing one manager.
 */
using Bunker.Engine.Drawing;

namespace Bunker.Game.Ads;

static class AdsLayout
{
    /// <summary>All of the advertising on one root, which outlives the scene together with its controller.</summary>
    public static Canvas Build()
    {
        var screen = PosterScreen();
        var root = new Canvas(Layers.Advertisement, screen);
        var provider = new PosterProvider(screen);
        var bootstrap = new AdMediationBootstrap(() => provider);
        var ads = new AdsController
        {
            interstitialController = new InterstitialController(bootstrap),
            rewardedController = new RewardedController(bootstrap),
            appOpenController = new AppOpenController(bootstrap),
        };
        // The provider and the controllers are components too, and a wrapper picks up its manager
        // in OnUpdate, so each has to sit on the root.
        Component[] parts = [ads, provider, bootstrap, ads.interstitialController, ads.rewardedController, ads.appOpenController];
        foreach (var part in parts)
            root.Attach(part);
        return root;
    }

    static PosterUI PosterScreen()
    {
        // Made ahead of the panel, because the same two widgets go both into its fields and into
        // the countdown column.
        var countdownText = Strong().Centred();
        var countdownBar = Meter(Palette.Lamp, 14);
        return Panel(new PosterUI
        {
            picture = new Image(),
            sloganText = Text(88, Palette.Text, bold: true).Centred().Outlined(),
            smallPrintText = Text(40, Palette.Text).Centred(),
            closeButton = IconButton("Close", 88).OnEscape(),
            countdownText = countdownText,
            countdownBar = countdownBar,
            countdown = Tag(Column(6, countdownText, countdownBar)).Sized(440, 88),
        }, ui => new Widget(
            ui.picture,
            ui.sloganText.At(80, 838, 1760, 126),
            ui.smallPrintText.At(80, 962, 1760, 64),
            Tag(Strong().Saying(() => TextManager.Current.GetAdvertisementText())).Anchored(Anchor.TopLeft, 50, 50),
            Row(16, ui.countdown, ui.closeButton).Anchored(Anchor.TopRight, -50, 50))
        { BlocksInput = true }.On(new Surface(Palette.Ink)).Hidden());
    }
}
