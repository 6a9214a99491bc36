namespace Bunker.Engine.Scenes;

/// <summary>A node of the scene's tree. It is built apart from any scene and comes to life when it joins one.</summary>
public class SceneObject(string name = "")
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isRootOfScene;
    bool isRetired;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch; see also <see cref="IsActiveInTree"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            FollowActivity();
        }
    } = true;

    /// <summary>Whether it stands in a scene, and it and everything above it is active.</summary>
    public bool IsActiveInTree => Active && !isRetired && (Parent?.IsActiveInTree ?? isRootOfScene);

    /// <summary>Keeps a root object through scene changes.</summary>
    public bool OutlivesScene { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A new object that carries one component and is named after it.</summary>
    public static SceneObject With(Component component)
    {
        var owner = new SceneObject(component.GetType().Name);
        owner.Attach(component);
        return owner;
    }

    /// <summary>Appends a child, taking it from its former parent.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();
        child.FollowActivity();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Wake();
        component.FollowActivity();
        return component;
    }

    /// <summary>This object's first component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The objects and components of a type from here down, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object or component of a type from here down.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (!Active && !includeInactive)
            return null;

        var found = this as T ?? Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Find<T>(includeInactive);
        return found;
    }

    /// <summary>The nearest object or component of a type from here up.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Removes the object and all below it: at the end of the frame when one is running, else at once.</summary>
    public void Destroy() => Stage.Destroy(this);

    /// <summary>Destroys every child. They are hidden at once, so new ones can take their place.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    /// <summary>A child came, went, or was shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void EnterScene() => isRootOfScene = true;

    /// <summary>Deactivates the object for good: a callback that showed it again would leave it running with no scene.</summary>
    internal void Retire() => (isRetired, Active) = (true, false);

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
        isRootOfScene = false;
    }

    internal void FollowActivity()
    {
        var affected = FindAll<Component>(includeInactive: true);
        affected.ForEach(static component => component.Wake());
        affected.ForEach(static component => component.FollowActivity());
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = isRetired = true;
        foreach (var component in components.ToArray())
            component.TearDown();
        foreach (var child in children.ToArray())
            child.TearDown();
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!Active && !includeInactive)
            return;

        if (this is T self)
            found.Add(self);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.Collect(found, includeInactive);
    }
}
