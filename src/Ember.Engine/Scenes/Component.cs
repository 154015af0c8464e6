using Ember.Engine.Routines;

namespace Ember.Engine.Scenes;

/// <summary>
/// A behaviour on a node. It wakes when it is created, even on a hidden node; it starts once it is live, in creation
/// order, before its first frame.
/// </summary>
public abstract class Component : SceneObject
{
    bool enabled = true;
    bool isAwake;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLive();
        }
    }

    /// <summary>Enabled, on a node that is active all the way up.</summary>
    public bool IsLive { get; private set; }

    internal long Order { get; set; }
    internal bool HasStarted { get; private set; }

    /// <summary>Routines started before this number last changed are stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>The first live component of a type, or null.</summary>
    public static T? FindLive<T>()
        where T : Component => Runtime.Current.Stage.Registry.FindLive<T>();

    /// <summary>Ties a routine to this component: it stops with <see cref="StopRoutines"/> or when the component is destroyed.</summary>
    public Routine Run(Routine routine)
    {
        routine.BindTo(this);
        return routine;
    }

    /// <summary>Calls back after some seconds, unless the component is gone or its routines are stopped by then.</summary>
    public Routine After(float seconds, Action callback)
    {
        return Run(Delayed());

        async Routine Delayed()
        {
            await Wait.Seconds(seconds);
            callback();
        }
    }

    public void StopRoutines() => RoutineGeneration++;

    public override void DestroyNow()
    {
        Retire();
        Node.Forget(this);
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    /// <summary>Called when this node, or one above it, gets another parent or another place among its siblings.</summary>
    protected virtual void OnHierarchyChanged() { }

    internal void Wake()
    {
        if (isAwake || IsDestroyed)
            return;
        isAwake = true;
        Runtime.Current.Stage.Add(this);
        Log.Guard(this, static c => c.Awake());
        RefreshLive();
    }

    internal void RefreshLive() => SetLive(isAwake && enabled && Node.ActiveInHierarchy);

    internal void Begin()
    {
        if (HasStarted || !IsLive)
            return;
        HasStarted = true;
        Log.Guard(this, static c => c.Start());
    }

    internal void Tick(FramePhase phase)
    {
        if (phase == FramePhase.Update)
            Update();
        else if (phase == FramePhase.Late)
            LateUpdate();
        else
            FixedUpdate();
    }

    internal void NotifyMoved()
    {
        if (isAwake)
            Log.Guard(this, static c => c.OnHierarchyChanged());
    }

    internal void NotifyQuit() => Log.Guard(this, static c => c.OnQuit());

    internal void Retire()
    {
        if (isAwake)
        {
            isAwake = false;
            SetLive(false);
            Log.Guard(this, static c => c.OnDestroy());
            Runtime.Current.Stage.Remove(this);
        }
        IsDestroyed = true;
    }

    void SetLive(bool live)
    {
        if (live == IsLive)
            return;
        IsLive = live;
        if (live && !HasStarted)
            Runtime.Current.Stage.StartLater(this);
        Log.Guard(this, live ? static c => c.OnEnable() : static c => c.OnDisable());
    }
}
