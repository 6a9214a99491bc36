/*
 * Plays out fights in the yard to check weapons, enemies, waves, the bunker's health display and
 * the drawing of crowds. Fighting sets up the scene, input goes through Controls or the driver's
 * keys, and the tests then advance the clock and read components or the text on screen. Many
 * expectations depend on how much time has passed, so the order and length of the advances matter.
 * Enemies stand ahead of the player, towards negative z.
 */
using System.Numerics;
using Bunker.Core;
using Bunker.Engine.Input;
using Bunker.Engine.Storage;
using Bunker.Engine.World;
using Bunker.Engine.World.Drawing;
using Bunker.Game.Defence;
using Bunker.Game.Defence.Enemies;
using Bunker.Game.Defence.Weapons;
using SkiaSharp;

namespace Bunker.Game.Tests.Defence;

public sealed class CombatTests
{
    [Fact]
    public void Held_fire_empties_the_magazine_in_two_seconds_and_reloads_for_two_more()
    {
        using var game = Fighting.EmptyYard();
        Controls.Set(Key.MouseLeft, true);

        // At 30 shots in 2 s, 29 are gone after 1.9 s. At 3.9 s the reload is still running; at
        // 4.15 s it is over and the held button has already spent a few of the new rounds.
        game.Advance(1.9f);
        Assert.True(game.Shows("1/30"));
        game.Advance(2);
        Assert.Equal(0, game.Find<WeaponAmmo>().CurrentAmmo);
        game.Advance(0.25f);
        Assert.InRange(game.Find<WeaponAmmo>().CurrentAmmo, 26, 29);
    }

    [Fact]
    public void Reloading_needs_a_spent_shot_and_switching_refills_and_is_remembered()
    {
        using var game = Fighting.EmptyYard();
        var ammo = game.Find<WeaponAmmo>();
        game.Press(Key.R);
        Assert.False(ammo.IsReloading);

        game.Hold(Key.PadEast, 0.5f);
        game.Press(Key.Q);
        game.Press(Key.Q);
        // Switching away and back has filled the magazine without a reload.
        Assert.Equal(30, ammo.CurrentAmmo);

        game.Press(Key.MouseLeft);
        game.Press(Key.PadWest);
        Assert.True(ammo.IsReloading);

        game.Press(Key.Q);
        game.Enter(GameScene.ShooterMod);
        Assert.Equal(WeaponType.Grenade, game.Find<WeaponAmmo>().CurrentWeaponType);

        // No weapon has this number, so the stored choice must fall back to the rifle instead of
        // failing.
        Settings.Set(GunController.WeaponKey, 7);
        game.Enter(GameScene.ShooterMod);
        Assert.Equal(WeaponType.Riffle, game.Find<GunController>().CurrentWeapon);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void A_pie_blows_up_once_on_an_enemy_and_takes_those_near_it(float distance)
    {
        using var game = Fighting.EmptyYard();
        EnemyController[] enemies = [game.Dummy(distance), game.Dummy(distance, aside: 3), game.Dummy(distance, aside: 6)];
        game.Press(Key.Q);

        game.Hold(Key.MouseLeft, 1);

        // The enemy 3 to the side dies and the one 6 to the side is untouched, which puts the edge
        // of the blast between them.
        Assert.Equal([0f, 0f, 100f], enemies.Select(enemy => enemy.Health));
        Assert.Empty(Stage.FindAll<Bullet>());
    }

    [Fact]
    public void A_pie_that_meets_nobody_is_gone_within_its_lifetime()
    {
        using var game = Fighting.EmptyYard();
        game.Press(Key.Q);
        game.Press(Key.MouseLeft);
        var pie = game.Find<Bullet>();

        game.AdvanceUntil(() => pie.IsDestroyed, patience: 3.2f);
        // Still above the ground and well ahead, so it was its lifetime that ended it and not a
        // landing.
        Assert.True(pie.Node.Position is { Y: > 0, Z: < -15 }, $"It ended at {pie.Node.Position}.");
    }

    [Fact]
    public void Overlapping_hits_slow_an_enemy_until_the_first_flash_ends_and_leave_it_its_own_colour()
    {
        using var game = Fighting.EmptyYard();
        var enemy = game.Dummy(distance: 20, target: game.Find<WaveController>()._targetposition);
        var picture = enemy.Owner.Get<Billboard>()!;

        enemy.InflictDamage(1);
        Assert.Equal(0.5f, SpeedOver(0.25f), 0.05f);
        Assert.True(picture.Tint.Green < 30);
        enemy.InflictDamage(1);
        // Now 0.55 s after the first hit but only 0.3 s after the second. Full speed here means
        // that the second hit did not prolong the slowing, and white means that it did not take
        // the red of the flash for the enemy's own colour.
        game.Advance(0.3f);
        Assert.Equal(2, SpeedOver(0.25f), 0.05f);
        Assert.Equal(SKColors.White, picture.Tint);

        float SpeedOver(float seconds)
        {
            // Divides by the time the game clock really moved, since an advance made of whole
            // frames need not match the seconds asked for.
            var (from, since) = (enemy.Node.Position, GameClock.Time);
            game.Advance(seconds);
            return Vector3.Distance(from, enemy.Node.Position) / (GameClock.Time - since);
        }
    }

    [Fact]
    public void A_dying_enemy_falls_once_however_often_it_is_hit()
    {
        using var game = Fighting.EmptyYard();
        var (hitOnce, hitAgain) = (game.Dummy(distance: 10), game.Dummy(distance: 10, aside: 3));
        hitOnce.InflictDamage(100);
        for (var i = 0; i < 9; i++)
        {
            hitAgain.InflictDamage(100);
            game.Advance(0.1f);
            // Both were first hit at the same moment, so equal heights show that later hits
            // neither restart nor hasten the fall.
            Assert.Equal(hitOnce.Node.Position.Y, hitAgain.Node.Position.Y);
        }

        game.Advance(0.2f);
        Assert.True(hitAgain.IsDestroyed);
    }

    [Fact]
    public void Waves_grow_and_come_by_the_clock_and_every_lane_leads_to_the_door()
    {
        using var game = Fighting.Survival(waves: 2);
        var health = game.Find<BunkerHealth>();
        Assert.True(game.Shows("3"));
        game.Advance(30);
        Assert.True(game.Shows("Волна 1/2") && game.Shows("ОСТАЛОСЬ ВОЛН: 1"));
        game.Advance(4);
        Assert.True(game.Shows("Волна 2/2") && Stage.FindAll<EnemyController>().Count > 0);

        // The whole damage is 112, more than the full health of 100, so the bunker is healed
        // midway. The losses before and after the healing are added up at the end.
        var taken = 100 - health.Health;
        health.RestoreHealth(100);
        game.AdvanceUntil(() => !Controls.IsPointerCaptured, patience: 60);
        Assert.Equal(2 * (25 + 31), taken + 100 - health.Health);
    }

    [Fact]
    public void The_bar_trails_a_hit_and_the_overlay_fades_unless_the_bunker_is_nearly_gone()
    {
        using var game = Fighting.EmptyYard();
        var health = game.Find<BunkerHealth>();

        game.Press(Key.K);
        Assert.Equal((0.9f, 1f), (health._frontHealthBar.Value, health._overlay.Opacity));
        Assert.True(health._backHealthBar.Value > 0.99f);
        game.Advance(2);
        Assert.Equal(0.9f, health._backHealthBar.Value, 0.001f);
        Assert.True(health._overlay.Opacity <= 0);

        // Health goes from 90 to 28, low enough for the overlay to stay at full strength after 5
        // s.
        health.TakeDamage(62);
        game.Advance(5);
        Assert.Equal(1, health._overlay.Opacity);
    }

    [Fact]
    public void A_crowd_is_drawn_from_far_to_near_and_makes_no_garbage()
    {
        using var game = Fighting.EmptyYard();
        for (var i = 0; i < 50; i++)
            game.Dummy(distance: 20 + i * 7 % 13, aside: i % 10 - 5, game.Find<WaveController>()._targetposition);
        var painter = new DepthChecker();
        // Runs the scene in before measuring, so that one-time allocations are not counted. The
        // limit afterwards is 2000 bytes for 100 frames, or 20 a frame.
        Play(frames: 120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 100);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
        Assert.True(painter is { Pictures: >= 50, IsInOrder: true });

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                WorldView.Draw(painter);
            }
        }
    }

    /// <summary>
    /// Stands in for the renderer and checks order instead of drawing. Begin has to come before
    /// Draw, as it supplies the eye from which distances are measured.
    /// </summary>
    sealed class DepthChecker : IWorldPainter
    {
        Vector3 eye;

        public int Pictures { get; private set; }

        public bool IsInOrder { get; private set; } = true;

        public void Begin(Camera camera, ReadOnlySpan<Light> lights) => eye = camera.Node.WorldPosition;

        public void Draw(Pass pass, ReadOnlySpan<Quad> quads)
        {
            // The counter doubles as the result: it ends at the number of quads in a translucent
            // pass, and at 1 after any other pass. Each quad must be no farther than the one
            // before, and one wrong pair keeps IsInOrder false for good. Squared distances sort
            // just as plain ones do.
            for (Pictures = 1; pass == Pass.Translucent && Pictures < quads.Length; Pictures++)
                IsInOrder &= Vector3.DistanceSquared(quads[Pictures].Centre, eye) <= Vector3.DistanceSquared(quads[Pictures - 1].Centre, eye);
        }

        public void End() { }
    }
}
