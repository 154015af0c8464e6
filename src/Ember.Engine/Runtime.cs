using System.Diagnostics.CodeAnalysis;
using Ember.Engine.Assets;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;

namespace Ember.Engine;

/// <summary>One running engine: its objects, its services and the order of a frame. A host makes one and steps it.</summary>
public sealed class Runtime : IDisposable
{
    readonly Dictionary<Type, object> services = [];
    double fixedTime;

    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The runtime owns the game's dice; a stepped host seeds them."
    )]
    public Runtime(Device device)
    {
        Current = this;
        Device = device;
        Random = device.Seed is { } seed ? new(seed) : new();
        Assets = new(device.AssetsFolder);
        Preferences = new(Path.Combine(device.DataFolder, "preferences.json"));
    }

    public static Runtime Current { get; private set; } = null!;

    /// <summary>Raised first in a frame, where input is delivered.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised after the late callbacks, before destroyed objects go.</summary>
    public event Action? FrameEnding;

    public Device Device { get; }
    public AssetLibrary Assets { get; }
    public Preferences Preferences { get; }

    /// <summary>The game's random source; it repeats when the device has a seed.</summary>
    public Random Random { get; }
    public double Now { get; private set; }
    public float Delta { get; private set; }
    public long Frame { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>When set, it is told what each part of a frame allocates.</summary>
    public AllocationLedger? Ledger { get; set; }

    internal Stage Stage { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>The one service of this type, made on first use.</summary>
    public T Service<T>()
        where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var service))
            services[typeof(T)] = service = new T();
        return (T)service;
    }

    public void Step(float delta)
    {
        Frame++;
        Delta = delta;
        Now += delta;
        var ledger = Ledger;
        var opened = ledger?.Open() ?? default;

        Stage.StartNewComponents();
        Raise(FrameStarting, nameof(FrameStarting));
        for (; fixedTime + Time.FixedDelta <= Now; fixedTime += Time.FixedDelta)
            Stage.Run(FramePhase.Fixed);
        Stage.Run(FramePhase.Update);
        var tweening = ledger is null ? 0 : AllocationLedger.Bytes;
        Tweens.Advance(delta);
        ledger?.Settle(tweening, nameof(Tweens), nameof(Tweens));
        Scheduler.ResumeDue();
        Stage.Run(FramePhase.Late);
        Raise(FrameEnding, nameof(FrameEnding));
        Stage.RemoveDestroyed();
        ledger?.SettleRest(opened, nameof(Step), nameof(Runtime));
    }

    /// <summary>With a ledger, each handler is charged on its own and one that throws does not stop the others.</summary>
    void Raise(Action? handlers, string kind)
    {
        if (Ledger is not { } ledger)
        {
            Log.Guard(handlers);
            return;
        }

        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            var began = AllocationLedger.Bytes;
            Log.Guard(handler);
            ledger.Settle(began, kind, handler);
        }
    }

    /// <summary>Asks the host to end after this frame.</summary>
    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        Stage.Shutdown();
        foreach (var service in services.Values.OfType<IDisposable>())
            service.Dispose();
        Assets.Dispose();
    }
}
