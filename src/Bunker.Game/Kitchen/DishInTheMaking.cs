using Bunker.Engine.Animation;
using Bunker.Engine.Drawing;

namespace Bunker.Game.Kitchen;

/// <summary>The dish on the board: ingredients fly into it, it bubbles, and it is served.</summary>
public sealed class DishInTheMaking : View
{
    internal const string Land = nameof(Land);
    internal const string Simmer = nameof(Simmer);
    internal const string Serve = nameof(Serve);

    const float FlightSeconds = 0.35f;
    const float FlightHeight = 170;
    const int PuffsInACloud = 7;

    public required Image resultImage;

    /// <summary>A pale picture of the dish to come, for the empty board.</summary>
    public required Image outline;

    /// <summary>Covers the screen, and holds whatever is in the air.</summary>
    public required Widget air;

    Sprite? stage;

    public void Clear(Sprite? dishToCome)
    {
        (outline.Sprite, stage) = (dishToCome, null);
        Settle();
    }

    /// <summary>Throws a copy of the ingredient in; the dish takes its next stage as that lands.</summary>
    public void Receive(Image ingredient, Sprite? nextStage)
    {
        stage = nextStage;
        Run(Throw(ingredient, nextStage));
    }

    public void Bubble()
    {
        Animate(Simmer);
        Scatter("Cooking/Steam", rise: 190);
    }

    public void Finish(Sprite? done)
    {
        Show(stage = done);
        Animate(Serve);
        Scatter("MiniGames/Sparkle", rise: 60);
    }

    protected override void OnEnabled() => Settle();

    void Settle()
    {
        StopRoutines();
        air.DestroyChildren();
        Show(stage);
    }

    void Show(Sprite? picture) => (resultImage.Sprite, outline.Active) = (picture, picture is null);

    void Animate(string motion) => resultImage.Get<Animator>()?.Trigger(motion);

    IEnumerable<Wait> Throw(Image ingredient, Sprite? nextStage)
    {
        var (from, to) = (ingredient.Bounds, resultImage.Bounds);
        var flying = air.Add(new Image(ingredient.Sprite).At(from.Left, from.Top, from.Width, from.Height));
        var landed = new Pose(to.MidX - from.MidX, to.MidY - from.MidY + 30, Turn: -50, ScaleX: 0.7f, ScaleY: 0.7f);
        yield return Wait.For(Tween.Over(FlightSeconds, share =>
            flying.Pose = Pose.Lerp(Pose.Rest, landed, share) with { Y = landed.Y * share - 4 * FlightHeight * share * (1 - share) }));
        flying.Destroy();
        Show(nextStage);
        Animate(Land);
        Scatter("Cooking/Steam", rise: 0);
    }

    void Scatter(string picture, float rise)
    {
        for (var i = 0; i < PuffsInACloud; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / PuffsInACloud + GameClock.RealTime);
            Run(Drift(picture, new Pose(320 * cos, 150 * sin - rise, Turn: 40 * cos, Opacity: 0)));
        }
    }

    IEnumerable<Wait> Drift(string picture, Pose end)
    {
        var puff = air.Add(Picture(picture).At(resultImage.Bounds.MidX - 90, resultImage.Bounds.MidY - 60, 180, 180));
        var start = Pose.Scaled(0.4f) with { X = end.X / 3, Y = end.Y / 3 };
        yield return Wait.For(Tween.Over(0.7f, share => puff.Pose = Pose.Lerp(start, end, share), Ease.Out));
        puff.Destroy();
    }
}
