/*
 * Checks both ends of a scene change for each scene in the enum. While the next scene is being
 * built, the running one must keep its root objects and the dice their state; once a scene has
 * been left, its roots must be open to garbage collection. The second check holds the roots only
 * through weak references, so the test does not itself keep them alive.
 */
using System.Runtime.CompilerServices;
using Bunker.Core;

namespace Bunker.Game.Tests.Scenes;

public sealed class SceneChangeTests
{
    public static TheoryData<GameScene> Scenes => [.. Enum.GetValues<GameScene>()];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_being_built_leaves_the_running_one_alone(GameScene scene)
    {
        using var game = GameDriver.Launch();
        var before = (Stage.Roots.Count, Dice.State);

        var load = Stage.BeginLoad((int)scene);
        // The wait stops at Built, so the comparison is made before the new scene takes over.
        game.AdvanceUntil(() => load.Progress == SceneLoad.Built);

        Assert.Equal(before, (Stage.Roots.Count, Dice.State));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Nothing_holds_on_to_a_scene_that_was_left(GameScene scene)
    {
        using var game = GameDriver.NewRun();
        game.Enter(scene);
        var roots = ShowEverythingAndWatch(game);

        game.Enter(GameScene.MainMenu);
        GC.Collect();

        // A collected root has a null target and drops out in OfType, so a failure lists the names
        // of the survivors.
        Assert.Empty(roots.Select(root => (root.Target as SceneObject)?.Name).OfType<string>());
    }

    // Not inlined, or the test's own frame could keep the objects alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> ShowEverythingAndWatch(GameDriver game)
    {
        // The assignment runs from right to left: the canvas above is switched on first, then the
        // panel.
        foreach (var panel in Stage.FindAll<Navigation.BaseUI>(includeInactive: true))
            panel.Active = panel.Root.FindAbove<Engine.Ui.Canvas>()!.Active = true;
        game.Advance(5);
        // Roots that outlive their scene are meant to remain, so they are not watched.
        return [.. Stage.Roots.Where(root => !root.OutlivesScene).Select(root => new WeakReference(root))];
    }
}
