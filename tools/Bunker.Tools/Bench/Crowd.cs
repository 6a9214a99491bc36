/*
 * Stages a fixed load in the defence scene and lets the gauge time it. The scene's own waves are
 * stopped, a set number of enemies is placed before the camera, and the closing check rejects the
 * figures if the game paused or the count changed meanwhile.
 */
using System.Numerics;
using Bunker.Core;
using Bunker.Engine.Storage;
using Bunker.Engine.World;
using Bunker.Game.Defence.Enemies;

namespace Bunker.Tools.Bench;

/// <summary>The defence with fifty enemies in view, all walking at the bunker.</summary>
static class Crowd
{
    const int Enemies = 50;

    public static void Measure(WindowDriver game, FrameGauge gauge)
    {
        game.Enter(GameScene.ShooterMod);
        var waves = game.Find<WaveController>();
        waves.Active = false;

        var sprites = Assets.SpritesIn(waves._spritesFolderPath);
        for (var i = 0; i < Enemies; i++)
        {
            var enemy = EnemyController.Create();
            // Ten columns span -7.2 to 7.2 and depths run from -12 to -36. Enemy 26 stands in
            // column 6 at -12 - 182 % 25 = -19. No two share a spot.
            enemy.Node.Position = Camera.Current.Node.WorldPosition + new Vector3((i % 10 - 4.5f) * 1.6f, 0, -12 - i * 7 % 25);
            enemy.Init(sprites[i % sprites.Length], Camera.Current, waves._targetposition);
            Stage.Add(enemy.Node);
        }

        game.Advance(0.6f);
        gauge.Idle($"defence, {Enemies} enemies", mostTimesBare: 6);
        if (GameClock.IsPaused || Stage.FindAll<EnemyController>().Count != Enemies)
            throw new InvalidOperationException("The crowd did not keep walking while it was measured.");
    }
}
