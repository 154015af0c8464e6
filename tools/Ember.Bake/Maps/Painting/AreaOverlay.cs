/*
 * Marks an area in two passes, first tile by tile, then for people, objects and chests, whose
 * marks so lie on top. The canvas must already be shifted so that the centre of cell (0, 0) is the
 * origin. Both passes draw through two local helpers that share one paint, so each helper sets its
 * colour before it draws.
 */
using Ember.Engine.TileMaps;
using Ember.Tables.Map;
using SkiaSharp;

namespace Ember.Bake.Maps;

/// <summary>Marks a preview with coordinates, blocked tiles, event ids, and who and what stands where.</summary>
public static class AreaOverlay
{
    const float Side = TileMap.TileUnits;

    public static void Draw(SKCanvas canvas, Area area, MapLayout map, SKTypeface face)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var font = new SKFont(face, 18);
        foreach (var cell in area.Grid.Keys)
        {
            if (map.Has(cell, TileEvent.Blocked))
            {
                Tint(cell, new(200, 0, 0, 70));
                continue;
            }
            if (map.EventAt(cell, TerrainLayer.Story) != PassEvent.None)
                Tint(cell, new(255, 0, 255, 110));
            var ids = Enum.GetValues<TerrainLayer>().Select(layer => map.EventAt(cell, layer)).Where(id => id >= 0);
            Write(cell, $"{cell.X},{cell.Y}", -12, SKColors.Black);
            Write(cell, string.Join(' ', ids), 8, SKColors.DarkBlue);
        }

        // A person is marked at its own place and at that of each step, under the same look;
        // entries without a place are dropped before their cell is read.
        var things = area["npcs"]
            .SelectMany(npc =>
                npc["steps"].Items.Prepend(npc).Select(each => (At: each["at"], Label: npc["look"].Text))
            )
            .Concat(area["objects"].Select(each => (At: each["at"], Label: each["kind"].Text)))
            .Concat(area["chests"].Select(each => (At: each["at"], Label: "chest")));
        foreach (var (at, label) in things.Where(each => each.At.Exists))
        {
            Tint(at.Cell, new(0, 40, 160, 130));
            Write(at.Cell, label, 27, SKColors.White);
        }

        void Tint(Cell cell, SKColor color)
        {
            paint.Color = color;
            canvas.DrawRect((cell.X - 0.5f) * Side + 1, (-cell.Y - 0.5f) * Side + 1, Side - 2, Side - 2, paint);
        }

        // The drop runs down from the tile's centre to the text's baseline: -12, 8 and 27 keep the
        // three lines about twenty units apart, enough for the font's 18.
        void Write(Cell cell, string text, float drop, SKColor color)
        {
            paint.Color = color;
            canvas.DrawText(text, cell.X * Side, -cell.Y * Side + drop, SKTextAlign.Center, font, paint);
        }
    }
}
