/*
 * Numbers each component as it is added and files it in the registry and in one ticking list per
 * phase that its class overrides. Run starts queued components, then ticks the live ones of a
 * phase. RemoveDestroyed starts latecomers, empties the queue of doomed objects and only then
 * sweeps destroyed components out of the ticking lists.
 */
using System.Reflection;

namespace Ember.Engine.Scenes;

/// <summary>Owns the tree's roots and takes components through their life: start, frames, destruction.</summary>
internal sealed class Stage
{
    /// <summary>
    /// Indexed by FramePhase, as the ticking lists are, so the order of all three must match.
    /// </summary>
    static readonly string[] PhaseMethods = ["FixedUpdate", "Update", "LateUpdate"];
    static readonly Dictionary<Type, bool[]> PhasesByType = [];

    readonly List<Component>[] ticking =
    [
        [],
        [],
        [],
    ];
    readonly Queue<SceneObject> doomed = [];
    readonly PriorityQueue<Component, long> starting = new();
    long created;
    bool hasRetired;

    public List<Node> Roots { get; } = [];
    public ComponentRegistry Registry { get; } = new();

    public void Add(Component component)
    {
        component.Order = created++;
        Registry.Add(component);
        var phases = PhasesOf(component.GetType());
        for (var phase = 0; phase < phases.Length; phase++)
            if (phases[phase])
                ticking[phase].Add(component);
    }

    public void Remove(Component component)
    {
        Registry.Remove(component);
        // The ticking lists stay untouched here, because Run may be walking one by index and would
        // skip a component if an earlier one were taken out.
        hasRetired = true;
    }

    public void StartLater(Component component) => starting.Enqueue(component, component.Order);

    public void DestroyLater(SceneObject thing) => doomed.Enqueue(thing);

    public void StartNewComponents()
    {
        var ledger = Runtime.Current.Ledger;
        while (starting.TryDequeue(out var component, out _))
        {
            var began = ledger is null ? 0 : AllocationLedger.Bytes;
            component.Begin();
            ledger?.Settle(began, "Start", component.GetType());
        }
    }

    public void Run(FramePhase phase)
    {
        StartNewComponents();
        var components = ticking[(int)phase];
        var ledger = Runtime.Current.Ledger;
        // The count is read anew each turn, so a component added during the pass is reached too,
        // but passed over until it has started.
        for (var i = 0; i < components.Count; i++)
        {
            // Catching inside the loop limits an exception to one component's tick; the rest still
            // run.
            try
            {
                if (components[i] is { IsLive: true, HasStarted: true } component)
                {
                    var began = ledger is null ? 0 : AllocationLedger.Bytes;
                    component.Tick(phase);
                    ledger?.Settle(began, PhaseMethods[(int)phase], component.GetType());
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    public void RemoveDestroyed()
    {
        // Whatever was made in this frame starts before it is first drawn.
        StartNewComponents();
        while (doomed.TryDequeue(out var thing))
            thing.DestroyNow();

        if (!hasRetired)
            return;
        hasRetired = false;
        foreach (var components in ticking)
            components.RemoveAll(static component => component.IsDestroyed);
    }

    public void Shutdown()
    {
        // The list is complete before the first callback, so callbacks may change the tree, and
        // all of them run before any root is destroyed.
        foreach (var component in Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
            component.NotifyQuit();
        while (Roots.Count > 0)
            Roots[^1].DestroyNow();
    }

    static bool[] PhasesOf(Type type)
    {
        const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;
        // An overridden method reports the overriding class as its declaring type, so a phase left
        // as Component declares it costs no tick.
        if (!PhasesByType.TryGetValue(type, out var phases))
            PhasesByType[type] = phases = Array.ConvertAll(
                PhaseMethods,
                name => type.GetMethod(name, Hidden, Type.EmptyTypes)!.DeclaringType != typeof(Component)
            );
        return phases;
    }
}
