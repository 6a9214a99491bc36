namespace Bunker.Engine.Scenes;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. Its methods may be called before it was ever active.</summary>
public abstract class Component
{
    SceneObject? owner;
    List<IDisposable>? subscriptions;
    List<Routine>? routines;
    bool isAwake;

    public SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException($"{GetType().Name} is attached to no object.");
        internal set => owner = value;
    }

    /// <summary>Shows or hides the owner.</summary>
    public bool Active
    {
        get => Owner.Active;
        set => Owner.Active = value;
    }

    public bool IsActiveInTree => owner?.IsActiveInTree == true;

    /// <summary>Switches this component's updates off while its object stays active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowActivity();
        }
    } = true;

    public bool IsSetUp { get; private set; }

    public bool IsDestroyed => owner?.IsDestroyed == true;

    internal bool IsRunning { get; private set; }

    /// <summary>Listens until this component is destroyed, hidden or not. Dispose the result to stop sooner.</summary>
    public IDisposable Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        var subscription = signal.Subscribe(handler);
        if (IsDestroyed)
            subscription.Dispose();
        else
            (subscriptions ??= []).Add(subscription);
        return subscription;
    }

    /// <summary>Runs the steps at once, up to their first wait. On an inactive object they do not run at all.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Stage.Scheduler.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Calls the action after a wait, as a routine of this component.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Once, at the moment the object is first active.</summary>
    protected virtual void OnWake() { }

    /// <summary>At every activation, after waking.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update, if the object is still active by then.</summary>
    protected virtual void OnSetUp() { }

    /// <summary>Every <see cref="GameClock.FixedDelta"/> of game time, before the frame's update.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update and routine of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Answers false when the component is not wanted, and its object is to go.</summary>
    private protected virtual bool Register() => true;

    private protected virtual void Unregister() { }

    internal void Wake()
    {
        if (isAwake || !IsActiveInTree)
            return;

        if (!Register())
        {
            Owner.Active = false;
            Owner.Destroy();
            return;
        }

        isAwake = true;
        Faults.Guard(this, static it => it.OnWake());
    }

    internal void FollowActivity()
    {
        if (!IsActiveInTree)
            StopRoutines();

        var shouldRun = isAwake && Enabled && IsActiveInTree;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Scheduler.Add(this);
            Faults.Guard(this, static it => it.OnEnabled());
        }
        else
        {
            Faults.Guard(this, static it => it.OnDisabled());
        }
    }

    internal void SetUp()
    {
        IsSetUp = true;
        OnSetUp();
    }

    internal void FixedUpdate() => OnFixedUpdate();

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void TearDown()
    {
        try
        {
            if (isAwake)
                Faults.Guard(this, static it => it.OnDestroyed());
        }
        finally
        {
            subscriptions?.ForEach(static subscription => subscription.Dispose());
            Unregister();
        }
    }
}
