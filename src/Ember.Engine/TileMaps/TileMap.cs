using System.Numerics;
using Ember.Engine.Drawing;

namespace Ember.Engine.TileMaps;

/// <summary>Draws the part of a map that is in view. Tile (0, 0) is centred on the node, and rows count upwards.</summary>
public sealed class TileMap : Renderer
{
    /// <summary>The side of a tile in screen units, at the default zoom.</summary>
    public const float TileUnits = 64;

    /// <summary>The side of a tile in world units.</summary>
    public const float TileSize = TileUnits / Camera.DefaultZoom;

    /// <summary>The depth that each row adds; the 256 rows of the largest map stay within one layer's.</summary>
    public const float ZOffset = 0.03f;

    /// <summary>The depth that each layer takes away.</summary>
    public const float LayerDepth = 10;

    const float WindSpeed = 1.9f;

    Sprite[][] frames = [];

    /// <summary>In tiles: the furthest that any prop reaches from its pivot.</summary>
    float reach;
    Rect seen;

    public TileMapData? Data
    {
        get;
        set => (field, frames) = (value, []);
    }

    /// <summary>The world position of a tile, or of a place between tiles, on a layer.</summary>
    public Vector3 PositionOf(float x, float y, int layer) =>
        Node.ToWorld(new(x * TileSize, y * TileSize, y * ZOffset)) - Vector3.UnitZ * (layer * LayerDepth);

    /// <summary>The fractional tile under a world position, whose floor is the tile; false when it is off the map.</summary>
    public bool TileAt(Vector3 position, out Vector2 tile)
    {
        var local = Node.ToLocal(position);
        tile = new Vector2(local.X, local.Y) / TileSize + new Vector2(0.5f);
        return Data is not null && tile.X >= 0 && tile.Y >= 0 && tile.X < Data.Width && tile.Y < Data.Height;
    }

    /// <summary>
    /// How much of a figure the props that are drawn in front of it hide: the share of the points of its body, spread
    /// over it evenly, that fall on the opaque part of such a prop's picture. An arch's open middle or the gaps of a
    /// fence hide nothing; a bush that covers the legs hides them.
    /// </summary>
    /// <param name="feet">Where it stands, in the world.</param>
    /// <param name="body">Its body about the middle of the tile it stands on, in tiles.</param>
    public float CoverOf(Vector3 feet, Rect body)
    {
        const int Columns = 6;
        const int Rows = 12;
        if (Data is null || !TileAt(feet, out var middle))
            return 0;
        if (frames.Length == 0)
            FindSprites(Data);

        var area = Rect.Around(middle - new Vector2(0.5f) + body.Center, body.Size);
        // A scene asks this of many tiles at once. The props far from the area are passed over by their pictures'
        // areas, which are found in the map's own tiles, before any is placed in the world.
        var before = Data.Props.Where(prop => AreaOf(prop).Overlaps(area)).ToArray();
        before = Array.FindAll(before, prop => PositionOf(0, prop.Row, prop.Layer).Z < feet.Z);
        if (before.Length == 0)
            return 0;

        var hidden = 0;
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            var point = area.Min + area.Size * new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows);
            if (before.Any(prop => IsOpaqueAt(prop, point)))
                hidden++;
        }
        return hidden / (float)(Columns * Rows);
    }

    internal override void Enqueue(RenderQueue queue, in View view)
    {
        if (Data is null)
            return;
        if (frames.Length == 0)
            FindSprites(Data);

        seen = Rect.Between(TileSeenAt(view, DrawList.Screen.Min), TileSeenAt(view, DrawList.Screen.Max));
        for (var i = 0; i < Data.Layers.Length; i++)
            queue.Add(this, view.DepthOf(PositionOf(0, Data.Height + 1, Data.Layers[i].Layer)), i);

        var near = Rect.Around(seen.Center, seen.Size + new Vector2(2 * reach));
        var props = Data.Props;
        for (var i = FirstPropFrom(props, near.Y); i < props.Length && props[i].At.Y <= near.MaxY; i++)
            if (near.Contains(props[i].At) && AreaOf(props[i]).Overlaps(seen))
                queue.Add(this, view.DepthOf(PositionOf(0, props[i].Row, props[i].Layer)), Data.Layers.Length + i);
    }

    protected override void Draw(DrawList list, in View view, int part)
    {
        list.Transform = Matrix4x4.CreateScale(TileSize) * list.Transform;
        if (part < Data!.Layers.Length)
            DrawLayer(list, Data.Layers[part]);
        else
            DrawProp(list, Data.Props[part - Data.Layers.Length]);
    }

    static int FirstPropFrom(Prop[] props, float y)
    {
        var (low, high) = (0, props.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = props[middle].At.Y < y ? (middle + 1, high) : (low, middle);
        }
        return low;
    }

    void FindSprites(TileMapData data)
    {
        frames = Array.ConvertAll(
            data.Tiles,
            tile => Array.ConvertAll(tile.Frames, Runtime.Current.Assets.RequireSprite)
        );
        reach = frames.Select(tile => MathF.Max(tile[0].Size.X, tile[0].Size.Y)).DefaultIfEmpty().Max() / TileUnits;
    }

    Vector2 TileSeenAt(in View view, Vector2 point)
    {
        TileAt(view.Unproject(point, Node.Position.Z), out var tile);
        return tile - new Vector2(0.5f);
    }

    Rect AreaOf(in Prop prop)
    {
        var sprite = frames[prop.Tile - 1][0];
        var size = sprite.Size / TileUnits * new Vector2(prop.FlipX ? -1 : 1, 1);
        var corner = prop.At - size * sprite.Pivot;
        return Rect.Between(corner, corner + size);
    }

    bool IsOpaqueAt(in Prop prop, Vector2 point)
    {
        var sprite = frames[prop.Tile - 1][0];
        var size = sprite.Size / TileUnits * new Vector2(prop.FlipX ? -1 : 1, 1);
        return sprite.Texture.IsOpaqueAt((point - (prop.At - size * sprite.Pivot)) / size);
    }

    Sprite FrameOf(int tile)
    {
        var all = frames[tile - 1];
        return all.Length == 1 ? all[0] : all[(long)(Time.Now / Data!.Tiles[tile - 1].FrameSeconds) % all.Length];
    }

    void DrawLayer(DrawList list, TileLayer layer)
    {
        var origin = layer.Offset - new Vector2(0.5f);
        var (from, to) = (seen.Min - origin, seen.Max - origin);
        for (var y = Math.Max((int)from.Y, 0); y <= to.Y && y < layer.Height; y++)
        for (var x = Math.Max((int)from.X, 0); x <= to.X && x < layer.Width; x++)
        {
            if (layer.Cells[y * layer.Width + x] is not (> 0 and var tile))
                continue;
            var sprite = FrameOf(tile);
            list.Blend = sprite.IsOpaque && Color.A >= 1 ? Blend.Opaque : Blend.Alpha;
            list.Sprite(sprite, new(x + origin.X, y + origin.Y, 1, 1), Color);
        }
    }

    void DrawProp(DrawList list, in Prop prop)
    {
        var sprite = FrameOf(prop.Tile);
        var size = sprite.Size / TileUnits;
        var sway = Data!.Tiles[prop.Tile - 1].Sway;
        var lean =
            sway == 0
                ? 0
                : sway / TileUnits * (float)Math.Sin(Time.Now * WindSpeed - prop.At.X * 0.6f + prop.At.Y * 0.35f);
        list.Slanted(sprite, prop.At, new(prop.FlipX ? -size.X : size.X, 0), new(lean, size.Y), Color);
    }
}
