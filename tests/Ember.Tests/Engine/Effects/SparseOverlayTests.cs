/*
 * Tests the two halves of sparse drawing: finding the runs of a picture that hold ink, and drawing
 * an overlay through them. The first test checks the runs against the marks pixel by pixel. The
 * second draws one overlay from a fully inked picture, which gives a single tiled quad, and one
 * from the marks, then compares the two at points all over the screen. Both use the same marks and
 * a square picture of 64 pixels.
 */
using System.IO.Compression;
using System.Numerics;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Platform;

namespace Ember.Tests.Engine.Effects;

/// <summary>A sparse picture repeated over the screen, as rain, is drawn through its marks alone.</summary>
public sealed class SparseOverlayTests : IDisposable
{
    const int Side = 64;
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-");
    readonly HeadlessHost host = new();

    /// <summary>Marks in a corner, on a cell's edge, at the picture's edges and in the middle of a cell.</summary>
    static readonly (int X, int Y)[] Marks = [(0, 0), (15, 16), (63, 20), (40, 63), (24, 40)];

    [Fact]
    public void RunsHoldEveryMarkAndLittleElse()
    {
        var alpha = new byte[Side * Side];
        foreach (var (x, y) in Marks)
            alpha[y * Side + x] = 1;
        var runs = Texture.InkedRuns(alpha, Side, Side, 16);

        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            // A run has to hold not just the mark but also the pixels up to two away from it.
            // Pixel rows count down from the top while the runs' coordinates count up, hence the
            // flip of y in the centre.
            var near = Marks.Any(mark => Math.Abs(mark.X - x) <= 2 && Math.Abs(mark.Y - y) <= 2);
            var centre = new Vector2((x + 0.5f) / Side, 1 - (y + 0.5f) / Side);
            if (near)
                Assert.True(runs.Any(run => run.Contains(centre)), $"pixel {x},{y} is left out");
        }
        // A cell is 16 of 64 pixels, so a width of 0.25 means that each run is one cell wide. The
        // last point checked, near pixel (57, 57), is far from every mark and must stay empty.
        Assert.All(runs, run => Assert.Equal(0.25f, run.Width, 3));
        Assert.InRange(runs.Sum(run => run.Width * run.Height), 0.1f, 0.5f);
        Assert.DoesNotContain(runs, run => run.Contains(new(0.9f, 0.1f)));
    }

    /// <summary>Every point of the screen that a whole tiled quad would draw a mark at is drawn with that mark.</summary>
    [Fact]
    public void SparseDrawingShowsTheSamePixelsAsOneTiledQuad()
    {
        var pixels = new byte[Side * Side * 4];
        foreach (var (x, y) in Marks)
            pixels[(y * Side + x) * 4 + 3] = 255;
        var sparse = Load("marks", pixels);
        // With every pixel inked there is nothing to leave out, so the overlay falls back to the
        // one quad that serves as reference.
        var whole = Load("whole", [.. Enumerable.Repeat((byte)255, Side * Side * 4)]);
        Vector2 offset = new(13.3f, -27.6f);

        var reference = Assert.Single(Drawn(whole, offset));
        var drawn = Drawn(sparse, offset);
        // The limit allows four quads for each of 21 by 13 copies of the picture, 1092 in all.
        Assert.InRange(drawn.Length, 1, 21 * 13 * 4);

        var checkedMarks = 0;
        for (var sy = DrawList.Screen.Y + 0.5f; sy < DrawList.Screen.MaxY; sy++)
        for (var sx = DrawList.Screen.X + 0.5f; sx < DrawList.Screen.MaxX; sx++)
        {
            var point = new Vector2(sx, sy);
            var uv = UVAt(reference, point);
            // The tiled quad's coordinates run past the picture, so they are wrapped with a floor,
            // which also suits negative ones: -0.25 becomes 0.75. Those of the sparse quads are
            // not wrapped below, so a match has to lie within the picture itself.
            var texel = Texel(new(uv.X - MathF.Floor(uv.X), uv.Y - MathF.Floor(uv.Y)));
            if (!Marks.Contains(texel))
                continue;
            checkedMarks++;
            Assert.Contains(drawn, quad => quad.Bounds.Contains(point) && Texel(UVAt(quad, point)) == texel);
        }
        // Without a lower limit the test would pass if no point ever met a mark.
        Assert.InRange(checkedMarks, 100, 2000);
    }

    static DrawQuad[] Drawn(Texture texture, Vector2 offset)
    {
        var list = new DrawList();
        new Overlay
        {
            Sprite = texture.Sprite,
            Repeat = true,
            Offset = offset,
        }.Draw(list);
        return list.Quads.ToArray();
    }

    /// <summary>
    /// Interpolates between the opposite corners A and C, which holds only for an upright quad with
    /// some width and height.
    /// </summary>
    static Vector2 UVAt(DrawQuad quad, Vector2 point)
    {
        var (min, max) = (quad.A.Position, quad.C.Position);
        return quad.A.UV + (point - min) / (max - min) * (quad.C.UV - quad.A.UV);
    }

    static (int, int) Texel(Vector2 uv) => ((int)(uv.X * Side), (int)(uv.Y * Side));

    Texture Load(string name, byte[] pixels)
    {
        var path = Path.Combine(folder.FullName, name);
        // The archive must be closed before the bundle opens the file, since a zip's directory is
        // written on closing.
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            using var stream = archive.CreateEntry(Bundle.EntryName(AssetKind.Texture, name)).Open();
            stream.Write(Texture.Write(Side, Side, 1, pixels));
        }
        return new Bundle(path).Load<Texture>(name)!;
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Delete(recursive: true);
    }
}
