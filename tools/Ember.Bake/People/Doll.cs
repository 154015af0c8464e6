/*
 * Walks the SVG elements of a rig and flattens them into a list whose order is the order of
 * painting. Add works out an element's matrix and then sends a "use" back through AddPart, a "g"
 * to AddGroup and anything else to ToShape. Matrices are passed down by value, so a transform
 * reaches an element's descendants but not its siblings.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Ember.Bake.People;

/// <summary>A dressed and posed figure, which flattens a rig into the shapes to paint.</summary>
public sealed class Doll(
    Wardrobe wardrobe,
    Palette palette,
    IReadOnlyDictionary<string, string> worn,
    ILookup<string, string> joints
)
{
    static readonly SKMatrix Mirror = SKMatrix.CreateScale(-1, 1);

    public List<Shape> Assemble(string rig)
    {
        List<Shape> shapes = [];
        AddPart(rig, SKMatrix.Identity, shapes);
        return shapes;
    }

    void AddPart(string reference, SKMatrix matrix, List<Shape> shapes)
    {
        // A reference for which the wardrobe finds nothing adds no shapes and is not an error.
        if (wardrobe.Find(reference, worn) is { } part)
            Add(part, matrix, shapes);
    }

    void Add(XElement element, SKMatrix matrix, List<Shape> shapes)
    {
        // PreConcat makes the newest transform act first on a point: the joint's move, then the
        // element's own transform, then those of its ancestors. A joint therefore turns in the
        // local space of its element.
        matrix = matrix.PreConcat(SvgGeometry.Transform((string?)element.Attribute("transform")));
        // All moves of a joint are strung into one transform list in lookup order, so "rotate(10)"
        // and "translate(0 4)" give "rotate(10)translate(0 4)". A joint without moves yields an
        // empty sequence, not an exception.
        if ((string?)element.Attribute("data-joint") is { } joint)
            matrix = matrix.PreConcat(SvgGeometry.Transform(string.Concat(joints[joint])));

        var classes = ((string?)element.Attribute("class"))?.Split(' ') ?? [];
        if (element.Name.LocalName == "use")
            AddPart(((string?)element.Attribute("href") ?? "").TrimStart('#'), matrix, shapes);
        else if (element.Name.LocalName == "g")
            AddGroup(element, classes, matrix, shapes);
        else
            shapes.Add(ToShape(element, classes, matrix));
    }

    void AddGroup(XElement group, string[] classes, SKMatrix matrix, List<Shape> shapes)
    {
        List<Shape> AddChildren(SKMatrix placed, List<Shape> target)
        {
            foreach (var child in group.Elements())
                Add(child, placed, target);
            return target;
        }

        switch (classes)
        {
            case []:
                AddChildren(matrix, shapes);
                break;
            case ["pair"]:
                // The mirrored copy goes in first, so the unmirrored one covers it where they
                // meet.
                AddChildren(matrix.PreConcat(Mirror), shapes);
                AddChildren(matrix, shapes);
                break;
            case ["inside"]:
                // Belongs to the shape added last to this same list, so such a group must follow a
                // shape; on an empty list the index throws. Within a merge or cast group, the list
                // is that group's own.
                AddChildren(matrix, shapes[^1].Inside);
                break;
            case [var paint, "cast"]:
                // Only outlined members cast, and their inner details are not carried over. The
                // copies are flat, so they get no outline or contour.
                var solids = AddChildren(matrix, []).Where(shape => shape.IsOutlined);
                shapes.AddRange(solids.Select(shape => new Shape(shape.Path, palette[paint], Shape.Finishes.Flat)));
                break;
            case [var paint, "merge"]:
                shapes.AddRange(Merge(AddChildren(matrix, []), palette[paint]));
                break;
            default:
                throw new InvalidDataException($"a group cannot have the class '{string.Join(' ', classes)}'");
        }
    }

    /// <summary>Joins the shapes of one colour under one outline; ribbons and the like stay on top.</summary>
    static IEnumerable<Shape> Merge(List<Shape> members, SKColor colour)
    {
        // Members act in document order: a cut takes away only what was joined before it, and a
        // later member may fill the gap again.
        var whole = new SKPath();
        List<Shape> ornaments = [];
        foreach (var member in members)
        {
            if (member.Finish == Shape.Finishes.Cut)
                whole = whole.Op(member.Path, SKPathOp.Difference);
            else if (member.IsOutlined && member.Colour == colour)
                whole = whole.Op(member.Path, SKPathOp.Union);
            else if (member.IsOutlined)
                ornaments.Add(member);
        }
        // Ornaments come after the whole even if they stood before it in the group. Flat and line
        // members are in neither.
        return [new Shape(whole, colour, Shape.Finishes.Shaded), .. ornaments];
    }

    Shape ToShape(XElement element, string[] classes, SKMatrix matrix)
    {
        using var outline = SvgGeometry.Outline(element);
        var path = new SKPath();
        outline.Transform(matrix, path);

        // An opacity of 0.5 gives 127, as the cast drops the fraction. It is applied only to
        // shapes that name a finish.
        var opacity = (byte)(255 * ((float?)element.Attribute("opacity") ?? 1));
        // The "cut" arm has to come before the single-paint arm, which would look it up as a
        // colour.
        return classes switch
        {
            ["cut"] => new(path, SKColors.Empty, Shape.Finishes.Cut),
            [var paint] => new(path, palette[paint], Shape.Finishes.Shaded),
            [var paint, var name] when Enum.TryParse(name, ignoreCase: true, out Shape.Finishes finish) => new(
                path,
                palette[paint].WithAlpha(opacity),
                finish
            ),
            _ => throw new InvalidDataException($"a shape needs a paint and at most a finish: {element}"),
        };
    }
}
