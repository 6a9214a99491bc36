/*
 * Plays an iterator of waits in slices. Component.Run calls Resume once for the first slice; after
 * that the Scheduler's Tick counts time and resumes when the wait is over. Steps nested through
 * Wait.For go on a stack, and the outer ones continue once the inner ones end.
 */
namespace Bunker.Engine.Routines;

/// <summary>A timed sequence that a component started. It ends when the component's object is deactivated.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> steps = new();
    Wait wait;
    double waited;
    long waitingSince;

    internal Routine(IEnumerable<Wait> body) => steps.Push(body.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Tick()
    {
        // A wait begun in this frame counts no time until a later one.
        if (!IsRunning || waitingSince == GameClock.Frame)
            return;

        waited += wait.InRealTime ? GameClock.RealDelta : GameClock.Delta;
        if (GameClock.HasReached(waited, wait.Duration))
            Resume();
    }

    internal void Resume() => Faults.Guard(this, static routine =>
    {
        var waitsAgain = false;
        try
        {
            waitsAgain = routine.RunToNextWait();
        }
        finally
        {
            // A step that throws leaves waitsAgain false, which ends the routine; the &= keeps a
            // Stop called from within the steps in force.
            routine.IsRunning &= waitsAgain;
        }
    });

    bool RunToNextWait()
    {
        // An unmet condition leaves the wait in place, so the next tick asks again.
        if (wait.Condition?.Invoke() == false)
            return true;

        while (IsRunning && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                steps.Pop();
            }
            else if (current.Current.Steps is { } inner)
            {
                steps.Push(inner.GetEnumerator());
            }
            else
            {
                (wait, waited, waitingSince) = (current.Current, 0, GameClock.Frame);
                return true;
            }
        }

        return false;
    }
}
