/*
 * Builds the engine and the table components that a derived test needs before its body runs, and
 * tears the engine down afterwards.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;

namespace Ember.Tests.Client;

/// <summary>A headless engine with the baked tables loaded.</summary>
public abstract class WithTables : IDisposable
{
    protected WithTables()
    {
        var node = new Node("FixedData");
        node.Add<LoadResourceManager>();
        node.Add<GetAwardsManager>();
        node.Add<FDUtils>();
        FixedData.AddTo(node);
        node.Require<FixedDataNPCMove>().Enabled = false;
        Host.Step();
    }

    /// <summary>
    /// As an initializer this runs before the constructor's body, so the engine exists when the
    /// node is made.
    /// </summary>
    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
