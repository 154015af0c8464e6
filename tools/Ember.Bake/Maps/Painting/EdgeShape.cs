using System.Numerics;
using SkiaSharp;

namespace Ember.Bake.Maps;

/// <summary>
/// The outline of a terrain within one ground tile, whose centre is the origin. Every outline crosses the tile's sides
/// at their middles and at right angles, so any two tiles join.
/// </summary>
public static class EdgeShape
{
    const float Half = 32;

    /// <summary>Far enough outside the tile that no band along it shows.</summary>
    const float Far = 96;
    const float Handle = 0.42f;
    const int Samples = 36;
    const int Scallops = 3;

    /// <param name="covered">Which corners the terrain covers, clockwise from the top left.</param>
    public static SKPath Of(bool[] covered, Terrain terrain, int variant)
    {
        var count = covered.Count(each => each);
        var side = Enumerable.Range(0, 4).FirstOrDefault(i => covered[i] && covered[(i + 1) % 4], -1);
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        if (count == 1)
            Add(Corner, Array.IndexOf(covered, true), outwards: 1);
        else if (count == 2 && side >= 0)
            Add(Side, side, outwards: 1);
        else
        {
            path.AddRect(new(-2 * Far, -2 * Far, 2 * Far, 2 * Far));
            foreach (var corner in Enumerable.Range(0, 4).Where(i => !covered[i]))
                Add(Corner, corner, outwards: -1);
        }
        return path.Detach();

        void Add(Func<float, Vector2> curve, int quarterTurns, float outwards)
        {
            var points = Enumerable
                .Range(0, Samples + 1)
                .Select(i => Roughened(curve, i / (float)Samples, outwards))
                .ToList();
            var (start, end) = (points[0] * (Far / Half), points[^1] * (Far / Half));
            Vector2[] outline = [start, .. points, end, new(-Far, -Far), new(start.X, -Far)];
            var turn = Matrix3x2.CreateRotation(quarterTurns * MathF.PI / 2);
            path.AddPoly([
                .. outline.Select(each => Vector2.Transform(each, turn)).Select(each => new SKPoint(each.X, each.Y)),
            ]);
        }

        Vector2 Roughened(Func<float, Vector2> curve, float t, float outwards)
        {
            if (terrain.IsSquare || t is 0 or 1)
                return curve(t);
            var along = Vector2.Normalize(curve(t + 0.001f) - curve(t - 0.001f));
            var fade = MathF.Pow(MathF.Sin(MathF.PI * t), 2);
            var wobble = terrain.Wobble * fade * MathF.Sin(4 * t + 2.6f * variant + terrain.Order);
            var scallop = terrain.Scallop * MathF.Pow(MathF.Sin(MathF.PI * t * Scallops), 2);
            return curve(t) + new Vector2(along.Y, -along.X) * (wobble + scallop * outwards);
        }

        // Around the top left corner.
        Vector2 Corner(float t) =>
            terrain.IsSquare
                ? new(MathF.Min(0, Half - 2 * Half * t), MathF.Min(0, 2 * Half * t - Half))
                : new(Rounded(t), Rounded(1 - t));

        // A cubic whose short handles let a staircase of corners run on as a slope.
        static float Rounded(float t) => -Half * t * t * (t + 3 * (1 - Handle) * (1 - t));

        // Below the top side.
        static Vector2 Side(float t) => new(Half - 2 * Half * t, 0);
    }
}
