/*
 * Plans one job that lists no source files and yields one text asset: the bytes of the assembly
 * that declares Hotfix.Version. That assembly is found through the type and read only when the
 * job's function runs, not during planning.
 */
using Ember.Bake.Core;
using Ember.Engine.Assets;

namespace Ember.Bake.Scripts;

/// <summary>Packs the compiled script assembly as a text asset.</summary>
public sealed class HotFixStep : IBakeStep
{
    const string Name = "EmberHotFix.dll";

    public IEnumerable<BakeJob> Plan(ContentTree content) =>
        [
            new(
                Name,
                [],
                () =>
                    [
                        new(
                            "a1_hotfix",
                            AssetKind.Text,
                            Name,
                            File.ReadAllBytes(typeof(Hotfix.Version).Assembly.Location)
                        ),
                    ]
            ),
        ];
}
