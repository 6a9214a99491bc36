namespace Bunker.Engine.Scenes;

/// <summary>The running scene: its objects, the search among them, and the change to another scene.</summary>
public static class Stage
{
    /// <summary>Carries the new scene's index, after its objects woke and before they are set up.</summary>
    public static readonly Signal<int> OnSceneLoaded = new();

    static readonly List<SceneObject> roots = [];
    static readonly Queue<SceneObject> doomed = new();
    static IReadOnlyList<SceneDefinition> scenes = [];
    static SceneLoad? incoming;
    static bool isInFrame;

    /// <summary>-1 before the first scene.</summary>
    public static int SceneIndex { get; private set; } = -1;

    public static string SceneName => SceneIndex < 0 ? "" : scenes[SceneIndex].Name;

    /// <summary>True while a scene's objects are being taken down, when a destruction means nothing to the rules.</summary>
    public static bool IsUnloading { get; private set; }

    public static IReadOnlyList<SceneObject> Roots => roots;

    internal static Scheduler Scheduler { get; private set; } = new();

    /// <summary>Replaces the running scene at the start of the next frame.</summary>
    public static void Load(int index) => BeginLoad(index).Release();

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name) => Load(IndexOf(name));

    /// <summary>-1 when no scene has the name.</summary>
    public static int IndexOf(string name) => scenes.Select(scene => scene.Name).ToList().IndexOf(name);

    /// <summary>Starts building a scene in the background, in place of any other load under way.</summary>
    public static SceneLoad BeginLoad(int index) => incoming = new SceneLoad(index, scenes[index]);

    /// <summary>Adds a root object to the running scene.</summary>
    public static T Add<T>(T root) where T : SceneObject
    {
        Enter(root);
        root.FollowActivity();
        return root;
    }

    /// <summary>Adds a component to the running scene, on a root object of its own.</summary>
    public static T Spawn<T>(T component) where T : Component
    {
        Add(SceneObject.With(component));
        return component;
    }

    /// <summary>The scene's objects and components of a class or interface.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => [.. roots.SelectMany(root => root.FindAll<T>(includeInactive))];

    /// <summary>The scene's first object or component of a class or interface.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        roots.Select(root => root.Find<T>(includeInactive)).FirstOrDefault(found => found is not null);

    internal static void Open(IReadOnlyList<SceneDefinition> definitions)
    {
        Close();
        scenes = definitions;
    }

    internal static void Close()
    {
        Unload(static _ => true);
        doomed.Clear();
        (incoming, SceneIndex, Scheduler) = (null, -1, new Scheduler());
    }

    internal static void RunFrame(Action handleInput)
    {
        isInFrame = true;
        try
        {
            Faults.Guard(handleInput, static handle => handle());
            AdvanceLoad();
            Scheduler.RunFrame();
            while (doomed.TryDequeue(out var next))
                Remove([next]);
        }
        finally
        {
            isInFrame = false;
        }
    }

    internal static void Destroy(SceneObject target)
    {
        if (isInFrame)
            doomed.Enqueue(target);
        else
            Remove([target]);
    }

    static void AdvanceLoad()
    {
        incoming?.Build();
        if (incoming is not { IsReleased: true } load)
            return;

        incoming = null;
        Unload(static root => !root.OutlivesScene);
        SceneIndex = load.Index;
        GameClock.TimeScale = 1;

        // All enter before any wakes, so that a waking component finds the whole scene.
        load.Roots.ForEach(Enter);
        load.Roots.ForEach(static root => root.FollowActivity());
        load.IsDone = true;
        OnSceneLoaded.Raise(SceneIndex);
        Scheduler.SetUpNewcomers();
    }

    static void Enter(SceneObject root)
    {
        roots.Add(root);
        root.EnterScene();
    }

    static void Unload(Predicate<SceneObject> leaves)
    {
        IsUnloading = true;
        try
        {
            // A tear-down may ask for an on-demand singleton, which then has to go as well.
            while (roots.FindAll(leaves) is { Count: > 0 } leaving)
                Remove(leaving);
        }
        finally
        {
            IsUnloading = false;
        }
    }

    static void Remove(List<SceneObject> targets)
    {
        targets.ForEach(static target => target.Retire());
        foreach (var target in targets)
        {
            target.TearDown();
            target.Detach();
            roots.Remove(target);
        }
    }
}
