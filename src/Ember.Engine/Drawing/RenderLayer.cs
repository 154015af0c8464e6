using Ember.Engine.Scenes;

namespace Ember.Engine.Drawing;

/// <summary>Puts the renderers on and below its node on a named layer, which only some cameras draw.</summary>
public sealed class RenderLayer : Component
{
    /// <summary>The layer of a renderer with no layer above it.</summary>
    public const string Default = "World";

    public string Name { get; set; } = Default;

    protected override void Awake()
    {
        foreach (var renderer in Node.GetAllInChildren<Renderer>())
            renderer.Rehome();
    }
}
