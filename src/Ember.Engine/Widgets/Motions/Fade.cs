namespace Ember.Engine.Widgets;

/// <summary>Moves the alpha of the node's widget.</summary>
public sealed class Fade : Motion
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void Apply(float t) => Node.Require<Widget>().Alpha = float.Lerp(From, To, t);
}
