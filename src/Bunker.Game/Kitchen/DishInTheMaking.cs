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
    const int PointsInAnArc = 8;
    const int PuffsInACloud = 7;

    public required Image resultImage;

    /// <summary>A pale picture of the dish to come, for the empty board.</summary>
    public required Image outline;

    /// <summary>Covers the screen, and holds whatever is in the air.</summary>
    public required Flourishes air;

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
        Throw(ingredient);
        After(Wait.Seconds(FlightSeconds), () =>
        {
            Show(nextStage);
            Animate(Land);
            Scatter("Cooking/Steam", rise: 20);
        });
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
        air.Sweep();
        Show(stage);
    }

    void Show(Sprite? picture) => (resultImage.Sprite, outline.Active) = (picture, picture is null);

    void Animate(string motion) => resultImage.Get<Animator>()?.Trigger(motion);

    void Throw(Image ingredient)
    {
        var (from, to) = (ingredient.Bounds, resultImage.Bounds);
        var landed = new Pose(to.MidX - from.MidX, to.MidY - from.MidY + 30, Turn: -50, ScaleX: 0.7f, ScaleY: 0.7f);
        var arc = Enumerable.Range(1, PointsInAnArc).Select(point => (float)point / PointsInAnArc).Select(share => new Keyframe(
            share * FlightSeconds,
            Pose.Lerp(Pose.Rest, landed, share) with { Y = landed.Y * share - 4 * FlightHeight * share * (1 - share) },
            Ease.Linear));
        air.Play(new Image(ingredient.Sprite).At(from.Left, from.Top, from.Width, from.Height), new Motion("Throw", [.. arc]));
    }

    void Scatter(string picture, float rise) => air.Burst(
        picture, new(resultImage.Bounds.MidX, resultImage.Bounds.MidY), PuffsInACloud, size: 170, reach: 210, drop: -rise, seconds: 0.7f);
}
