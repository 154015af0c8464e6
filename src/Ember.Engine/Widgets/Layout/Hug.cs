using System.Numerics;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Engine.Widgets;

/// <summary>Keeps its node's widget a little larger than another, as a plate behind a text.</summary>
public sealed class Hug : Component
{
    [Bind]
    public Widget Target = null!;

    /// <summary>Added to the target's width and height; where it is 0, that measure is left alone.</summary>
    public Vector2 Extra { get; set; }
    public Vector2 Min { get; set; }

    protected override void Awake() => Target.Resized += Follow;

    protected override void Start() => Follow();

    protected override void OnDestroy() => Target.Resized -= Follow;

    void Follow()
    {
        var own = Node.Require<Widget>();
        var size = Vector2.Max(Target.Size + Extra, Min);
        own.Size = new(Extra.X == 0 ? own.Width : size.X, Extra.Y == 0 ? own.Height : size.Y);
    }
}
