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

        Stage.StartNewComponents();
        Log.Guard(FrameStarting);
        for (; fixedTime + Time.FixedDelta <= Now; fixedTime += Time.FixedDelta)
            Stage.Run(FramePhase.Fixed);
        Stage.Run(FramePhase.Update);
        Tweens.Advance(delta);
        Scheduler.ResumeDue();
        Stage.Run(FramePhase.Late);
        Log.Guard(FrameEnding);
        Stage.RemoveDestroyed();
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
