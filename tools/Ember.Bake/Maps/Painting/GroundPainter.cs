using System.Collections.Concurrent;
using Ember.Bake.Art;
using Ember.Bake.Core;
using Ember.Engine.Drawing;
using Ember.Engine.TileMaps;
using SkiaSharp;

namespace Ember.Bake.Maps;

/// <summary>Paints ground tiles: the lowest terrain whole, then each higher one within its outline.</summary>
public sealed class GroundPainter(ContentTree content)
{
    public const string GrainFolder = World.Folder + "/ground";

    const float Side = TileMap.TileUnits;

    /// <summary>
    /// Pixels per screen unit. The ground covers the whole screen under everything else, so it is painted at the size
    /// that a window of the game's own size shows it: one texel to a pixel, which the renderer draws the fastest.
    /// </summary>
    const float Density = 1;

    /// <summary>
    /// The density of the ground's finer copy, which a larger window draws in its place; see <see cref="Texture.Finer"/>.
    /// It is the rest of the art's, so that in a window half as large again the ground is as crisp as what stands on it.
    /// </summary>
    public const float FinerDensity = SvgPicture.DefaultDensity;

    readonly Dictionary<string, SvgPicture> grainSources = World.Pictures(content, GrainFolder);
    readonly ConcurrentDictionary<(string, float), SKImage> grains = [];

    public Picture Paint(GroundTile tile) => Paint(tile, Density);

    /// <summary>The tile at <see cref="FinerDensity"/>, for the atlas of finer copies beside the ground's.</summary>
    public Picture PaintFiner(GroundTile tile) => Paint(tile, FinerDensity);

    Picture Paint(GroundTile tile, float density)
    {
        var pixels = (int)(Side * density);
        var bitmap = Picture.NewBitmap(pixels, pixels);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(density);
        canvas.Translate(Side / 2, Side / 2);

        var terrains = tile.Corners.Distinct().OrderBy(terrain => terrain.Order).ToList();
        Fill(canvas, terrains[0], tile.Variant, density);
        foreach (var terrain in terrains.Skip(1))
        {
            using var outline = EdgeShape.Of(tile.CoveredBy(terrain), terrain, tile.Variant);
            Stroke(canvas, outline, terrain, terrain.Outside);
            canvas.Save();
            canvas.ClipPath(outline, antialias: true);
            Fill(canvas, terrain, tile.Variant, density);
            Stroke(canvas, outline, terrain, terrain.Inside);
            canvas.Restore();
        }
        return new(tile.Name, bitmap, new(Side));
    }

    void Fill(SKCanvas canvas, Terrain terrain, int variant, float density)
    {
        canvas.DrawColor(terrain.Color, SKBlendMode.SrcOver);
        if (terrain.Grain.Count == 0)
            return;

        var name = terrain.Grain[variant % terrain.Grain.Count];
        var grain = grains.GetOrAdd((name.Text, density), _ => Rasterize(name, density));
        // The grain of floors and walls keeps to the map's own tiles, of which a ground tile shows four quarters.
        float[] starts = terrain.IsSquare ? [-Side, 0] : [-Side / 2];
        foreach (var x in starts)
        foreach (var y in starts)
            canvas.DrawImage(grain, SKRect.Create(x, y, Side, Side), SKSamplingOptions.Default);
    }

    SKImage Rasterize(Entry name, float density)
    {
        var source = grainSources.GetValueOrDefault(name.Text) ?? throw name.Wrong($"there is no grain '{name.Text}'");
        return SKImage.FromBitmap(source.Rasterize(density).Bitmap);
    }

    static void Stroke(SKCanvas canvas, SKPath outline, Terrain terrain, IEnumerable<Terrain.Band> bands)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true };
        paint.StrokeJoin = terrain.IsSquare ? SKStrokeJoin.Miter : SKStrokeJoin.Round;
        foreach (var band in bands)
        {
            (paint.StrokeWidth, paint.Color) = (band.Width, band.Color);
            canvas.Translate(0, band.Drop);
            canvas.DrawPath(outline, paint);
            canvas.Translate(0, -band.Drop);
        }
    }
}
