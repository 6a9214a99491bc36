using Bunker.Core;
using Bunker.Core.Saving;
using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;
using Bunker.Game.Door;

namespace Bunker.Game.Scenes;

/// <summary>Does the slow first time of things at moments when the player cannot notice.</summary>
public static class WarmUp
{
    static readonly Pose[] Poses = [Pose.Rest, Pose.Scaled(0.9f) with { Opacity = 0.5f }, new(ScaleY: 1.1f), new(Turn: 10)];

    static readonly Func<Widget>[] Parts =
    [
        () => Icon("Alert"),
        () => Icon("Alert").With(icon => icon.Tint = Palette.Phosphor),
        () => new Widget().On(Surfaces.Shade),
        () => new Widget().On(Surfaces.Tag),
        () => new Widget().On(Surfaces.Well),
        () => Card(),
        () => Card().Sized(400, 400),
        () => Slider(),
        () => Meter(Palette.Lamp).With(bar => bar.Value = 0.5f),
        () => Body().With(label => label.Text = "50"),
        () => Title().Outlined().With(label => label.Text = "50"),

        // Whatever a clip cuts through, as a scrolled list's edge or a covering backdrop's, is drawn by another shader.
        () => new Image(Art("Places/Menu")) { Covers = true, Tint = Palette.Phosphor },
        () => Cut(Icon("Alert", 200)),
        () => Cut(new Widget().On(new Surface(Palette.Lamp, Radius: 13, Palette.Ink, EdgeWidth: 3)).Sized(26, 26)),
        () => Cut(new Widget().On(Surfaces.Well).Sized(200, 100)),
    ];

    // Half of it hangs below the act's edge, which cuts it off.
    static Widget Cut(Widget part) => new(part.Anchored(Anchor.Bottom, y: part.Height / 2 ?? 0)) { Clips = true };

    /// <summary>For a scene that has just come in, while the loading screen is still up.</summary>
    public static void AfterSceneChange()
    {
        if (Stage.SceneIndex != (int)GameScene.Game)
            return;

        // The first translation reads every catalogue, and the first save builds the serialiser.
        TextManager.Current.Translate(" ");
        SaveJson.Write(GameState.Collect());
    }

    /// <summary>One of every way in which the screens draw, to lie under the main menu's backdrop.</summary>
    internal static Canvas Build() => new(Layers.Panels - 1, new Rehearsal(Acts().Select(act => act.At(301, 301, 300, 150))));

    static IEnumerable<Widget> Acts()
    {
        yield return new HoverGlow { IsAlwaysLit = true };
        foreach (var pose in Poses)
        {
            foreach (var part in Parts)
                yield return new Widget(part()) { Pose = pose };
        }

        foreach (var pose in Poses)
            yield return new ShaderView(FisheyeCameraEffect.Shader, new Widget(Icon("Alert")) { Pose = pose }).With(lens => lens.Set("strength", 0));
    }
}
