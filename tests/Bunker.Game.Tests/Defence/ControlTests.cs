/*
 * Feeds keys, sticks and mouse travel into the static Controls and checks where the defender
 * looks, stands and shoots. Each test launches its own game, sets the input, lets time pass with
 * Step, Advance or Hold, then reads the camera back through Eye. A key or stick stays as it was
 * set, so a test lets go of it before the part where it must no longer count.
 */
using System.Numerics;
using Bunker.Engine.Input;
using Bunker.Engine.Input.Actions;
using Bunker.Engine.World;
using Bunker.Game.Defence.Hud;
using Bunker.Game.Defence.Player;
using Bunker.Game.Defence.Weapons;
using Bunker.Game.Menu;

namespace Bunker.Game.Tests.Defence;

public sealed class ControlTests
{
    static Node Eye => Camera.Current.Node;

    [Theory]
    [InlineData(20, 1f)]
    [InlineData(60, 1f)]
    [InlineData(240, 1f)]
    [InlineData(60, 0.1f)]
    public void The_same_mouse_travel_or_stick_hold_turns_as_far_at_any_frame_rate(int rate, float sensitivity)
    {
        using var game = Fighting.EmptyYard();
        ShooterSensitivityController.Instance.SetSensitivity(sensitivity);
        game.Host.FrameSeconds = 1f / rate;
        for (var frame = 0; frame < rate; frame++)
        {
            // One second of frames shares out 120 by 40 units, so at 20 frames each gets 6 by 2,
            // and the total is the same at any rate.
            Controls.MouseMotion = new Vector2(120, 40) / rate;
            game.Step();
        }

        Assert.Equal(60 * sensitivity, Angles.YawOf(Eye.Forward), 0.01f);
        Assert.Equal(-20 * sensitivity, Angles.PitchOf(Eye.Forward), 0.01f);

        // At sensitivity 1 the mouse has turned the view half a degree a unit, to 60. A second of
        // full stick to the left takes 30 back.
        Controls.RightStick = -Vector2.UnitX;
        game.Step(rate);
        Assert.Equal(30 * sensitivity, Angles.YawOf(Eye.Forward), 0.01f);
    }

    [Fact]
    public void Keys_and_stick_walk_the_way_the_defender_faces_and_the_walls_keep_him_in()
    {
        using var game = Fighting.EmptyYard();
        var start = Eye.WorldPosition;
        game.Hold(Key.W, 1);
        Controls.LeftStick = new Vector2(0.5f, 0);
        game.Advance(1);
        Controls.LeftStick = Vector2.Zero;
        // One second of W covers 5 units ahead, and one second of half stick 2.5 to the side.
        Assert.True(Vector3.Distance(start + new Vector3(2.5f, 0, -5), Eye.WorldPosition) < 0.2f, $"He stands at {Eye.WorldPosition}.");

        for (var turn = 0; turn < 24; turn++)
        {
            // At sensitivity 1, 210 units turn him 105 degrees, so the 24 legs head once along
            // each multiple of 15 degrees. Unhindered, 14 seconds would carry him 70 units, well
            // past the bound of 40.
            Controls.MouseMotion = new Vector2(2 * 105, 500);
            game.Hold(Key.W, 14);
            Assert.True(Eye.WorldPosition is { Z: < 2, Y: > 1.6f and < 1.8f } at && at.Length() < 40, $"He got out to {Eye.WorldPosition}.");
        }

        Assert.Equal(-80, Angles.PitchOf(Eye.Forward), 0.01f);
    }

    [Theory]
    [InlineData(WeaponType.Riffle)]
    [InlineData(WeaponType.Grenade)]
    public void Nothing_fires_or_moves_while_the_game_is_paused(WeaponType weapon)
    {
        using var game = Fighting.EmptyYard();
        game.Press(Key.Escape);
        game.Click(weapon == WeaponType.Riffle ? "Rifle" : "Pie");
        // Taken after the weapon is chosen, so that the choice itself does not count as a change.
        var before = Observed();

        Controls.RightStick = Controls.LeftStick = Vector2.UnitX;
        game.Hold(Key.PadEast, 1);
        // Let go before play resumes, or the defender would move in the frames that follow.
        Controls.RightStick = Controls.LeftStick = Vector2.Zero;
        game.Click("Продолжить");

        Assert.Equal(before, Observed());
        Assert.Equal(weapon, game.Find<GunController>().CurrentWeapon);

        object Observed() => (game.Find<WeaponAmmo>().CurrentAmmo, Stage.FindAll<Bullet>().Count, Eye.WorldPosition, Eye.Forward);
    }

    [Fact]
    public void Play_resumes_and_takes_the_pointer_only_when_the_last_panel_is_closed()
    {
        using var game = Fighting.EmptyYard();
        var hud = game.Find<PlayerHUD>();
        AssertPlaying(true);

        game.Press(Key.Escape);
        game.Click("Settings");
        AssertPlaying(false);
        game.Press(Key.Escape);
        Assert.True(hud is { _settingsUI.Active: false, _returnPanel.Active: true });
        AssertPlaying(false);

        game.Press(Key.Escape);
        AssertPlaying(true);
        Controls.HasFocus = false;
        Assert.False(Controls.IsPointerCaptured);

        static void AssertPlaying(bool expected) => Assert.Equal((expected, expected), (GameClock.TimeScale > 0, Controls.IsPointerCaptured));
    }

    [Fact]
    public void An_action_is_heard_only_while_enabled_and_only_from_the_chosen_devices()
    {
        using var game = GameDriver.Launch();
        using var input = new Player_Input();
        var movement = input.OnFoot.Movement;
        List<ActionPhase> heard = [];
        movement.OnChanged.Subscribe(change => heard.Add(change.Phase));
        Controls.Set(Key.W, true);
        Controls.Set(Key.D, true);
        Assert.Equal(Vector2.Zero, movement.Vector);

        input.Enable();
        input.OnFoot.Get().AnnounceChanges();
        Assert.Equal(Vector2.Normalize(Vector2.One), movement.Vector);

        // W and D are still held, yet shutting out the keyboard ends the movement as a release
        // would, with Canceled.
        input.devices = ["Gamepad"];
        input.OnFoot.Get().AnnounceChanges();
        Assert.Equal([ActionPhase.Started, ActionPhase.Performed, ActionPhase.Canceled], heard);

        (input.devices, input.bindingMask) = (null, new Binding(Path: "<Keyboard>/w"));
        Assert.Equal(Vector2.UnitY, movement.Vector);
        // The call in the first place of the tuple fills found before the second place reads it.
        Assert.Equal((1, movement), (input.FindBinding(input.bindingMask, out var found), found));
    }
}
