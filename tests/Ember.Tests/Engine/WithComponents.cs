using System.Reflection;
using Ember.Engine.Platform;
using Ember.Engine.Templates;

namespace Ember.Tests.Engine;

/// <summary>A headless engine whose templates may name the components of an assembly.</summary>
public abstract class WithComponents : IDisposable
{
    protected WithComponents(Assembly components) => ComponentTypes.Add(components);

    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
