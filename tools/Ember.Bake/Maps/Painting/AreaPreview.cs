/*
 * Composes one bitmap per call from back to front: ground tiles, then props with their doors and
 * sails, then the optional overlay. Map rows grow upwards but canvas rows downwards, so the origin
 * is shifted once and each draw negates y. Pictures are kept by name for later calls, with ground
 * and scenery in one store, so a name must stand for a single picture.
 */
using System.Numerics;
using Ember.Bake.Art;
using Ember.Bake.Core;
using Ember.Engine.TileMaps;
using SkiaSharp;

namespace Ember.Bake.Maps;

/// <summary>Draws an area as the game shows it, without its people.</summary>
public sealed class AreaPreview(ContentTree content)
{
    const float Side = TileMap.TileUnits;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly GroundPainter painter = new(content);
    readonly Dictionary<string, SvgPicture> scenery = World.Pictures(content, $"art/atlases/{World.SceneryAtlas}");
    readonly Dictionary<string, Picture> pictures = [];

    public SKBitmap Draw(Area area, MapLayout map, bool withOverlay)
    {
        var (min, max) = (area.Min.Moved(-1, -1), area.Max.Moved(1, 1));
        var bitmap = Picture.NewBitmap((max.X - min.X + 1) * (int)Side, (max.Y - min.Y + 1) * (int)Side);
        using var canvas = new SKCanvas(bitmap);
        // With min.X at 4, cell 4 is centred half a tile from the left edge.
        canvas.Translate((0.5f - min.X) * Side, (max.Y + 0.5f) * Side);

        foreach (var (cell, tile) in GroundPlan.Of(map).Where(each => IsNear(new(each.Cell.X, each.Cell.Y))))
            Put(canvas, Cached(tile.Name, () => painter.Paint(tile)), new(cell.X - 0.5f, cell.Y - 0.5f));

        // Higher rows come first within a layer, so what stands nearer the bottom covers what is
        // behind it.
        foreach (var figure in Scenery.Of(map).Where(each => IsNear(each.At)).OrderBy(each => (each.Layer, -each.Row)))
        {
            PutScenery(figure.Kind.Frames[0], figure.At);
            if (figure.Kind.HasDoor)
                PutScenery(MapTemplate.ClosedDoor, figure.At);
            if (figure.Kind.Sails is var (sails, _))
                PutScenery(sails, MapTemplate.HubOf(figure));
        }
        if (withOverlay)
            AreaOverlay.Draw(
                canvas,
                area,
                map,
                SKTypeface.FromFile(content.PathOf("fonts/third_party/Fredoka_600SemiBold.ttf"))
            );
        return bitmap;

        // A prop rooted below the picture can still reach up into it, hence the wider margin on
        // that side.
        bool IsNear(Vector2 at) => at.X > min.X - 4 && at.X < max.X + 4 && at.Y > min.Y - 6 && at.Y < max.Y + 2;

        void PutScenery(string name, Vector2 at) => Put(canvas, Cached(name, () => scenery[name].Rasterize()), at);
    }

    static void Put(SKCanvas canvas, Picture picture, Vector2 at)
    {
        // The pivot is a share of the size, counted from the bottom left: (0.5, 0) sets the
        // picture's bottom middle on the spot.
        var corner = new Vector2(at.X, -at.Y) * Side - picture.Size * new Vector2(picture.Pivot.X, 1 - picture.Pivot.Y);
        canvas.DrawBitmap(picture.Bitmap, SKRect.Create(corner.X, corner.Y, picture.Size.X, picture.Size.Y), Smooth);
    }

    Picture Cached(string name, Func<Picture> make) => pictures.GetValueOrDefault(name) ?? (pictures[name] = make());
}
