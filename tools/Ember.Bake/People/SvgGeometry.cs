/*
 * Turns one SVG shape element into a Skia path, and the text of a transform attribute into a Skia
 * matrix. Outline and Transform do not call each other: Outline reads no transform from its
 * element, so the matrix has to be applied separately. A shape or an operation outside the
 * supported set raises InvalidDataException rather than being left out of the drawing.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Ember.Bake.People;

/// <summary>Reads the SVG shapes and transforms that the parts are drawn with.</summary>
public static class SvgGeometry
{
    static readonly Regex Operation = new(@"(\w+)\(([^)]*)\)");

    public static SKPath Outline(XElement element)
    {
        // An absent attribute counts as 0. The cast reads the number by XML rules, so the
        // machine's culture plays no part.
        float Number(string name) => (float?)element.Attribute(name) ?? 0;

        using var builder = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "path":
                var path =
                    SKPath.ParseSvgPathData((string?)element.Attribute("d") ?? "")
                    ?? throw new InvalidDataException($"cannot read the outline of {element}");
                // With evenodd, a subpath inside another cuts a hole whichever way it is drawn;
                // otherwise the path keeps the fill type it was parsed with.
                if ((string?)element.Attribute("fill-rule") == "evenodd")
                    path.FillType = SKPathFillType.EvenOdd;
                return path;
            case "circle":
                builder.AddCircle(Number("cx"), Number("cy"), Number("r"));
                break;
            case "ellipse":
                var (rx, ry) = (Number("rx"), Number("ry"));
                // SVG gives the centre and radii, AddOval wants bounds: cx 10 with rx 4 becomes
                // left 6 and width 8.
                builder.AddOval(SKRect.Create(Number("cx") - rx, Number("cy") - ry, 2 * rx, 2 * ry));
                break;
            case "rect":
                var box = SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height"));
                builder.AddRoundRect(box, Number("rx"), Number("rx"));
                break;
            default:
                throw new InvalidDataException($"a part cannot hold <{element.Name.LocalName}>");
        }
        return builder.Detach();
    }

    /// <summary>
    /// Null or empty text has no matches and gives the identity matrix.
    /// </summary>
    public static SKMatrix Transform(string? text)
    {
        var matrix = SKMatrix.Identity;
        foreach (Match operation in Operation.Matches(text ?? ""))
        {
            var numbers = operation
                .Groups[2]
                .Value.Split(' ')
                .Select(n => float.Parse(n, CultureInfo.InvariantCulture));
            // Each operation is concatenated before the earlier ones, so the last one written acts
            // on a point first. "translate(10 0) scale(2)" takes (1, 0) to (2, 0) and then to (12,
            // 0). The argument count picks the overload: rotate with three numbers turns about a
            // point.
            matrix = matrix.PreConcat(
                (operation.Groups[1].Value, numbers.ToArray()) switch
                {
                    ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                    ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                    ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                    ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                    ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                    _ => throw new InvalidDataException($"cannot read the transform '{operation.Value}'"),
                }
            );
        }
        return matrix;
    }
}
