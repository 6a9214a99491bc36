using System.Numerics;
using Bunker.Core;
using Bunker.Engine.Input;
using Bunker.Engine.World;
using Bunker.Game.Defence.Enemies;
using Bunker.Game.Defence.Player;
using Bunker.Game.Menu;

namespace Bunker.Tools;

/// <summary>Fights the defence as a player does, by the mouse and its button, with whichever weapon is in hand.</summary>
public static class DefenceBot
{
    const float MostDegreesPerSecond = 240;
    const float CloseEnoughDegrees = 1.5f;

    /// <summary>Fights until a panel frees the pointer or the scene is being left: at the victory, or at the defeat.</summary>
    public static void Fight(GameDriver game, float patience = 600)
    {
        game.AdvanceUntil(() => game.Scene == GameScene.ShooterMod && Controls.IsPointerCaptured);
        game.AdvanceUntil(() => !Steer(game.Host.FrameSeconds), patience);
    }

    /// <summary>Sets the devices for one frame. False, with the trigger released, when there is no fight to steer in.</summary>
    public static bool Steer(float frameSeconds)
    {
        var isFighting = Controls.IsPointerCaptured;
        Controls.Set(Key.MouseLeft, isFighting && MostUrgent() is { } enemy && AimAt(enemy.Node.Position, MostDegreesPerSecond * frameSeconds));
        return isFighting;
    }

    /// <summary>Moves the mouse towards a point for the next frame, and says whether that brings the aim onto it.</summary>
    public static bool AimAt(Vector3 point, float mostDegrees = 360)
    {
        var head = (Node)Camera.Current.Node.Parent!;
        var (wanted, now) = (point - head.WorldPosition, head.Forward);
        var off = new Vector2(Angles.Difference(Angles.YawOf(now), Angles.YawOf(wanted)), Angles.PitchOf(now) - Angles.PitchOf(wanted));
        var turn = off * Math.Min(1, mostDegrees / Math.Max(off.Length(), 1e-3f));

        var look = head.FindAbove<PlayerObserve>()!;
        var degreesPerPixel = new Vector2(look._xSensivity, look._ySensivity) * InputController.LookFrame * ShooterSensitivityController.Instance.GetSensitivity();
        Controls.MouseMotion = turn / degreesPerPixel;
        return Vector2.Distance(off, turn) < CloseEnoughDegrees;
    }

    // The door is at the origin.
    static EnemyController? MostUrgent() => Stage.Roots
        .Select(root => root.Get<EnemyController>())
        .Where(enemy => enemy is { IsDead: false })
        .MinBy(enemy => enemy!.Node.Position.Length());
}
