using System.Numerics;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Client.Map;

/// <summary>Scrolls the texture of its node's quad.</summary>
public abstract class TextureScroller : Component
{
    /// <summary>In pictures a second.</summary>
    protected abstract Vector2 Velocity { get; }

    protected override void Update() => Node.Require<QuadRenderer>().Offset += Velocity * Time.Delta;
}

/// <summary>Drifting clouds.</summary>
public sealed class MapCloud : TextureScroller
{
    protected override Vector2 Velocity => new(-0.05f, -0.1f);
}

/// <summary>The open sea.</summary>
public sealed class MapHaishui : TextureScroller
{
    public float speed_x = 0.03f;
    public float speed_y = 0.03f;
    public bool isRevert;

    protected override Vector2 Velocity => new Vector2(speed_x, speed_y) * (isRevert ? -1 : 1);
}

/// <summary>Surf, which sways from side to side as it runs in.</summary>
public sealed class MapShuobo : TextureScroller
{
    public float speed_x = 0.04f;
    public float speed_y = 0.09f;
    public float speed_x2 = 0.06f;
    public float speed_y2 = 0.11f;
    public float duration = 2;

    bool Left;

    protected override Vector2 Velocity => Left ? new(speed_x2, -speed_y2) : new(-speed_x, -speed_y);

    protected override void Start() => mytimer();

    void mytimer()
    {
        Left = !Left;
        After(duration, mytimer);
    }
}
