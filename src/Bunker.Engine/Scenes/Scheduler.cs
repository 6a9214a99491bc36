namespace Bunker.Engine.Scenes;

/// <summary>Gives running components and routines their turns within a frame.</summary>
sealed class Scheduler
{
    // Callbacks append to these lists, so they are walked by index and pruned between frames.
    readonly List<Component> components = [];
    readonly List<Routine> routines = [];
    float fixedTimeOwed;

    public void Add(Component component)
    {
        if (!components.Contains(component))
            components.Add(component);
    }

    public void Add(Routine routine) => routines.Add(routine);

    public void SetUpNewcomers()
    {
        // A set-up may bring back a component that this pass has already skipped.
        for (var again = true; again;)
        {
            again = false;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is { IsRunning: true, IsSetUp: false } newcomer)
                {
                    Faults.Guard(newcomer, static it => it.SetUp());
                    again = true;
                }
            }
        }
    }

    public void RunFrame()
    {
        SetUpNewcomers();
        for (fixedTimeOwed += GameClock.Delta; fixedTimeOwed >= GameClock.FixedDelta; fixedTimeOwed -= GameClock.FixedDelta)
            ForEach(static it => it.FixedUpdate());
        GameClock.FixedShare = fixedTimeOwed / GameClock.FixedDelta;
        ForEach(static it => it.Update());
        for (var i = 0; i < routines.Count; i++)
            routines[i].Tick();
        ForEach(static it => it.LateUpdate());

        // Whatever this frame activated is set up before it is drawn.
        SetUpNewcomers();
        components.RemoveAll(static it => !it.IsRunning);
        routines.RemoveAll(static it => !it.IsRunning);
    }

    void ForEach(Action<Component> callback)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, IsSetUp: true } component)
                Faults.Guard(component, callback);
        }
    }
}
