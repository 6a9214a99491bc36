/*
 * Assembles the shooting scene as a lazy sequence and wires its parts by hand. The defender fires
 * through the shared effects, the HUD reads defender, health and session, and the wave controller
 * comes after all of them because it takes the arena's points, the defender's camera and the HUD.
 */
using Bunker.Game.Defence.Enemies;
using Bunker.Game.Defence.Hud;
using Bunker.Game.Defence.Player;
using Bunker.Game.Defence.Scenery;
using Bunker.Game.Defence.Session;
using Bunker.Game.Defence.Weapons;
using Bunker.Game.Menu;

namespace Bunker.Game.Scenes;

/// <summary>The first-person defence: the yard before the bunker, its defender, and the waves.</summary>
static class DefenceScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var (arena, effects, session, health) = (new Arena(), new CombatEffects(), new ShooterSessionController(), HudLayout.Health());
        // The same health widget is attached to the doorstep in the arena and passed to the HUD
        // below.
        arena.Doorstep.Attach(health);
        yield return arena.Root;
        yield return effects.Root;
        yield return SceneObject.With(session);

        var defender = new Defender(Arena.DefenderPost, effects);
        yield return defender.Body;

        var hud = HudLayout.Build(defender, health, session);
        yield return new Canvas(Layers.Panels, hud);
        yield return SceneObject.With(new WaveController
        {
            _targetposition = arena.Target,
            _spawnPoints = arena.SpawnPoints,
            _camera = defender.Camera,
            _enemyTemplate = EnemyController.Create,
            hud = hud,
        });
        yield return LoadingLayout.Build();
        yield return DiskFailureNotice.Build();
    }
}
