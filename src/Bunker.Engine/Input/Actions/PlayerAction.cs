using System.Numerics;

namespace Bunker.Engine.Input.Actions;

/// <summary>What became of an action's value.</summary>
public enum ActionPhase
{
    Started,
    Performed,
    Canceled,
}

/// <summary>A change in an action, as its listeners hear it.</summary>
public readonly record struct ActionChange(PlayerAction Action, ActionPhase Phase, Vector2 Value);

/// <summary>Something the player does, whichever bound control does it. It reads as neutral while its map is disabled.</summary>
public sealed class PlayerAction
{
    readonly ActionMap map;
    Control[] controls = [];
    Vector2 announced;

    internal PlayerAction(ActionMap map, ActionEntry entry) => (this.map, Name, Id) = (map, entry.Name, entry.Id);

    public string Name { get; }

    public Guid Id { get; }

    /// <summary>Raised from <see cref="ActionMap.AnnounceChanges"/>.</summary>
    public Signal<ActionChange> OnChanged { get; } = new();

    /// <summary>The value of the control that is moved the most.</summary>
    public Vector2 Vector => Strongest(motionScale: 1);

    /// <summary>How far it is pressed.</summary>
    public float Amount => Vector.Length();

    /// <summary>Whether a button of it went down during this frame.</summary>
    public bool WasPressed => map.IsEnabled && Array.Exists(controls, static control => control.Key is { } key && Controls.WasPressed(key));

    /// <summary>Like <see cref="Vector"/>, with the mouse's motion scaled to a frame of this length, whatever the frame rate.</summary>
    public Vector2 VectorPer(float seconds) => Strongest(GameClock.RealDelta > 0 ? seconds / GameClock.RealDelta : 0);

    internal void Bind(IReadOnlyList<Binding> bindings, Func<Binding, bool> isWanted) => controls =
    [
        .. bindings.Index()
            .Where(it => it.Item.Action == Name && !it.Item.IsPartOfComposite)
            .Select(it => it.Item.IsComposite
                ? Control.Composite(bindings.Skip(it.Index + 1).TakeWhile(part => part.IsPartOfComposite).Where(isWanted))
                : isWanted(it.Item) ? Control.At(it.Item.Path) : null)
            .OfType<Control>(),
    ];

    internal void AnnounceChange()
    {
        var (before, now) = (announced, announced = Vector);
        if (now == before)
            return;

        if (before == Vector2.Zero)
            OnChanged.Raise(new ActionChange(this, ActionPhase.Started, now));
        OnChanged.Raise(new ActionChange(this, now == Vector2.Zero ? ActionPhase.Canceled : ActionPhase.Performed, now));
    }

    Vector2 Strongest(float motionScale)
    {
        var strongest = Vector2.Zero;
        for (var i = 0; map.IsEnabled && i < controls.Length; i++)
        {
            var value = controls[i].Read() * (controls[i].IsMotion ? motionScale : 1);
            if (value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }

        return strongest;
    }
}
