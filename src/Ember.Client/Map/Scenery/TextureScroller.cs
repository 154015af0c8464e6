using System.Numerics;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.TileMaps;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Scrolls the texture of its node's quad.</summary>
public abstract class TextureScroller : Component
{
    /// <summary>In pictures a second.</summary>
    protected abstract Vector2 Velocity { get; }

    protected override void Update() => Node.Require<QuadRenderer>().Offset += Velocity * Time.Delta;
}

/// <summary>
/// Drifting clouds. Their sheet is stretched over the whole area that lays it: the view never looks past an area's
/// edges, so the sheet's own straight edges stay out of sight however large the area is.
/// </summary>
public sealed class MapCloud : TextureScroller
{
    /// <summary>The world units that one picture of the clouds spans, which keeps them one size in every area.</summary>
    static readonly Vector2 Picture = new(50, 47.5f);

    protected override Vector2 Velocity => new(-0.05f, -0.1f);

    protected override void Start()
    {
        if (
            Node.GetInParent<PlaySSEffect>() is not { mArea: >= 0 } effect
            || Node.GetInParent<TileMap>() is not { } map
            || FDAreaBounds.Instance.GetBounds((GameAreaType)effect.mArea) is not { } tiles
        )
            return;

        var low = map.PositionOf(tiles.minX - 0.5f, tiles.minY - 0.5f, 0);
        var high = map.PositionOf(tiles.maxX + 0.5f, tiles.maxY + 0.5f, 0);
        var size = new Vector2(MathF.Abs(high.X - low.X), MathF.Abs(high.Y - low.Y));
        Node.Position = new((low.X + high.X) / 2, (low.Y + high.Y) / 2, Node.Position.Z);
        Node.LocalScale = new(size.X, size.Y, 1);
        Node.Require<QuadRenderer>().Tiling = size / Picture;
    }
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
