namespace Bunker.Game.Defence.Scenery;

/// <summary>A thing in the defence scene that can be used.</summary>
public abstract class Interactable : Component
{
    /// <summary>Whether using it also raises the <see cref="IntercactionEvent"/> on the same object.</summary>
    public bool _useEvents;

    public void BaseInteract()
    {
        if (_useEvents)
            Owner.Get<IntercactionEvent>()?.OnInteract.Raise();
        Interact();
    }

    protected virtual void Interact() { }
}

/// <summary>A usable thing that only raises its event.</summary>
public sealed class EventOnlyInteractable : Interactable;

/// <summary>What the scene wants to happen when the thing on this object is used.</summary>
public sealed class IntercactionEvent : Component
{
    public readonly Signal OnInteract = new();
}
