using System.Numerics;
using Bunker.Engine.Drawing;
using Bunker.Engine.Input;

namespace Bunker.Tools.Autoplay;

/// <summary>
/// Clicks anything at any moment. Chance alone starves by the fourth day and never meets the later stories,
/// so between his fits he lets a careful player catch up on the chores, more in some runs and hardly at all in others.
/// </summary>
sealed class RandomClicker(Hands hands, RandomSequence luck, IPlayer careful) : IPlayer
{
    const int LongestSpell = 20;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly float wildness = luck.Pick([0.25f, 0.4f, 0.6f, 0.95f]);
    bool isWild;
    int movesLeftInSpell;

    public void Move()
    {
        // A fit may begin in the middle of any errand.
        if (--movesLeftInSpell < 0)
            (isWild, movesLeftInSpell) = (luck.Fraction() < wildness, luck.Range(0, LongestSpell));

        if (!isWild)
            careful.Move();
        else if (Controls.IsPointerCaptured)
            Flail();
        else
            ClickAnything();
    }

    void ClickAnything()
    {
        switch (luck.Range(0, 100))
        {
            case < 5:
                hands.Press(Key.Escape);
                break;
            case < 7:
                hands.Press(luck.Pick(Keys));
                break;
            case < 9:
                hands.TurnWheel(AnyPoint(), luck.Range(-5f, 5f));
                break;
            case < 19:
                hands.ClickAt(AnyPoint());
                break;
            case < 29 when Sight.Buttons() is [_, ..] targets:
                hands.DoubleClick(luck.Pick(targets));
                break;
            case >= 35 when Sight.Buttons() is [_, ..] buttons && hands.Click(luck.Pick(buttons)):
                break;
            default:
                hands.Wait(luck.Range(0f, 2f));
                break;
        }
    }

    void Flail()
    {
        if (luck.Fraction() < 0.3f)
            hands.MoveMouse(new Vector2(luck.Range(-400f, 400f), luck.Range(-100f, 100f)));
        else
            hands.Hold(luck.Pick(Keys), luck.Range(0.02f, 1f));
    }

    Vector2 AnyPoint() => new(luck.Range(0, Viewport.Bounds.Width), luck.Range(0, Viewport.Bounds.Height));
}
