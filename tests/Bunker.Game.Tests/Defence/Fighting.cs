using System.Numerics;
using Bunker.Core;
using Bunker.Core.Visitors;
using Bunker.Engine.Input;
using Bunker.Engine.Storage;
using Bunker.Engine.World;
using Bunker.Game.Defence.Enemies;

namespace Bunker.Game.Tests.Defence;

/// <summary>Short cuts into the defence and its situations.</summary>
static class Fighting
{
    public static GameDriver Survival(int waves = 1, int seed = 1)
    {
        var game = GameDriver.Launch(seed);
        Settings.Set(IDefenceLauncher.WaveCountKey, waves);
        game.Enter(GameScene.ShooterMod);
        return game;
    }

    /// <summary>The defence with no waves coming.</summary>
    public static GameDriver EmptyYard()
    {
        var game = Survival();
        game.Find<WaveController>().Active = false;
        return game;
    }

    extension(GameDriver game)
    {
        /// <summary>Puts an enemy straight ahead of the defender's eye. It stands still unless it is given somewhere to go.</summary>
        public EnemyController Dummy(float distance, float aside = 0, Node? target = null)
        {
            var enemy = EnemyController.Create();
            enemy.Node.Position = (Camera.Current.Node.WorldPosition + new Vector3(aside, 0, -distance)) with { Y = EnemyController.Height / 2 };
            enemy.Init(Assets.Sprite("Sprites/Enemy/Baker"), Camera.Current, target ?? new Node(position: enemy.Node.Position));
            Stage.Add(enemy.Node);
            game.Step(2);
            return enemy;
        }

        public void Hold(Key key, float seconds)
        {
            Controls.Set(key, true);
            game.Advance(seconds);
            Controls.Set(key, false);
        }

        /// <summary>Brings the bunker down with the key that hurts it, ten points a press.</summary>
        public void BreakBunker()
        {
            for (var i = 0; i < 10; i++)
                game.Press(Key.K);
        }

        public void StartSiege()
        {
            game.Meet("BrodekSiege");
            game.Click("SiegeButton");
            game.Click("Начать оборону");
            game.Reach(GameScene.ShooterMod);
        }

        public void Reach(GameScene scene, float patience = 30)
        {
            game.AdvanceUntil(() => game.Scene == scene, patience);
            game.Advance(0.5f);
        }
    }
}
