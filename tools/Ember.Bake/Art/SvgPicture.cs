/*
 * Turns SVG files into bitmaps for the bake. NamesIn lists a file's pictures for planning,
 * SourcesOf lists the files they depend on, and ReadAll builds a self-contained svg element for
 * each, which Rasterize measures, scales and passes to Draw. A file whose root has svg children
 * with an id is a sheet with one picture for each; otherwise the whole file is one picture named
 * after it. NamesIn and ReadAll must agree on this, because ArtStep draws only pictures whose
 * names were planned.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Linq;
using Ember.Bake.Core;
using SkiaSharp;
using Svg.Skia;

namespace Ember.Bake.Art;

/// <summary>One drawing: a whole SVG file, or one child of a sheet together with the sheet's shared definitions.</summary>
public sealed class SvgPicture(string name, XElement svg, string file, int line)
{
    public const string SharedFile = "_shared.svg";
    /// <summary>
    /// Pixels for each unit of size, used when neither the caller nor data-density gives another.
    /// </summary>
    public const float DefaultDensity = 1.5f;

    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    public string Name => name;

    /// <summary>The atlas that a picture asks for with data-atlas, whatever folder it lies in.</summary>
    public string? Atlas => (string?)svg.Attribute("data-atlas");

    /// <summary>
    /// The view box is used only if width or height is absent. A value such as "10px" is not a
    /// number, so it throws instead of falling back.
    /// </summary>
    public Vector2 Size =>
        Numbers("width", 1) is [var width] && Numbers("height", 1) is [var height] ? new(width, height)
        : Numbers("viewBox", 4) is { } box ? new(box[2], box[3])
        : throw Wrong("has no width and height");

    /// <summary>data-pivot, where "origin" stands for the point (0, 0) of the view box. A sheet's holds for its pictures.</summary>
    float[]? Anchor =>
        (string?)svg.Attribute("data-pivot") == "origin" && Numbers("viewBox", 4) is { } box
            ? [-box[0], -box[1]]
            : Numbers("data-pivot", 2);

    public static XElement Load(string file)
    {
        try
        {
            // Without the line info, errors about a picture could not name its line.
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, exception.LineNumber, exception.Message);
        }
    }

    /// <summary>The files that a file's pictures are made of: its folder's shared one, those named by data-include, and last itself.</summary>
    public static string[] SourcesOf(string file)
    {
        List<string> sources = [];
        HashSet<string> seen = [];
        Visit(Path.GetFullPath(file));
        return [.. sources];

        void Visit(string source)
        {
            // Marking a file before its includes are followed ends cycles, and stops the shared
            // file from visiting itself when it finds itself in its own folder.
            if (!seen.Add(source))
                return;
            var folder = Path.GetDirectoryName(source)!;
            if (Path.Combine(folder, SharedFile) is var shared && File.Exists(shared))
                Visit(shared);
            foreach (var name in IncludesOf(source))
            {
                // Names are relative to the file that includes them, not to the one first asked
                // for.
                var included = Path.GetFullPath(name, folder);
                Visit(File.Exists(included) ? included : throw new ContentException(source, 1, $"there is no {name}"));
            }
            // Added only after everything it needs, so the requested file comes last; ReadAll
            // relies on that.
            sources.Add(source);
        }
    }

    /// <summary>
    /// What <see cref="ReadAll"/> would find, read without building the pictures: enough to plan a bake, which draws
    /// only the files that changed.
    /// </summary>
    public static List<SvgName> NamesIn(string file)
    {
        if (Path.GetFileName(file) == SharedFile)
            return [];
        try
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            var whole = new SvgName(
                Path.GetFileNameWithoutExtension(file),
                reader.GetAttribute("data-atlas"),
                file,
                LineOf(reader)
            );
            List<SvgName> children = [];
            if (reader.IsEmptyElement)
                return [whole];
            reader.Read();
            // Depth falls back to 0 at the root's end tag, which ends the loop.
            while (reader.ReadState == ReadState.Interactive && reader.Depth > 0)
            {
                if (
                    reader.NodeType == XmlNodeType.Element
                    && reader.LocalName == "svg"
                    && reader.NamespaceURI == Namespace.NamespaceName
                    && reader.GetAttribute("id") is { } id
                )
                    children.Add(new(id, reader.GetAttribute("data-atlas"), file, LineOf(reader)));
                // Skip passes over the whole element and already stands on the next node, so a
                // further Read could miss a sibling. Nested svg elements are thus not counted,
                // just as in ReadAll.
                if (reader.NodeType == XmlNodeType.Element)
                    reader.Skip();
                else
                    reader.Read();
            }
            return children.Count == 0 ? [whole] : children;
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, exception.LineNumber, exception.Message);
        }

        static int LineOf(XmlReader reader) => ((IXmlLineInfo)reader).LineNumber;
    }

    public static List<SvgPicture> ReadAll(string file)
    {
        if (Path.GetFileName(file) == SharedFile)
            return [];

        var roots = SourcesOf(file).Select(Load).ToList();
        var children = roots[^1].Elements(Namespace + "svg").Where(child => child.Attribute("id") is not null).ToList();
        // The root's own definitions come along with its nodes, so only the other files are shared
        // here. A sheet's child needs the sheet's definitions too and gets all the roots.
        if (children.Count == 0)
            return [Compose(Path.GetFileNameWithoutExtension(file), roots[^1], roots[..^1])];
        return children.ConvertAll(child => Compose((string)child.Attribute("id")!, child, roots));

        SvgPicture Compose(string name, XElement own, List<XElement> sharing)
        {
            var shared = sharing.Elements().Where(element => element.Name.LocalName is "defs" or "style");
            // A picture may use a part of one of its siblings.
            var used = own.Descendants()
                .Attributes()
                .Where(each => each.Name.LocalName == "href")
                .Select(each => each.Value.TrimStart('#'))
                .ToHashSet();
            // A sibling that holds a referenced id is taken whole; inside defs it can be
            // referenced without being drawn.
            var siblings = children.Where(child =>
                child != own
                && child.DescendantsAndSelf().Any(part => used.Contains((string?)part.Attribute("id") ?? ""))
            );
            // LINQ to XML copies nodes that already have a parent, so the roots stay intact for
            // the next picture. Shared styles come before the picture's own, which lets its own
            // win among equal rules.
            var whole = new XElement(
                Namespace + "svg",
                own.Attributes(),
                shared,
                new XElement(Namespace + "defs", siblings),
                own.Nodes()
            );
            // Only the pivot is inherited from the sheet; other attributes, such as data-density,
            // count only on the picture itself.
            whole.SetAttributeValue(
                "data-pivot",
                (own.Attribute("data-pivot") ?? roots[^1].Attribute("data-pivot"))?.Value
            );
            return new(name, whole, file, ((IXmlLineInfo)own).LineNumber);
        }
    }

    public Picture Rasterize(float? density = null)
    {
        var size = Size;
        var scale = density ?? Numbers("data-density", 1)?[0] ?? DefaultDensity;
        var bitmap = Picture.NewBitmap((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        using (var canvas = new SKCanvas(bitmap))
        {
            // The bitmap is rounded up to whole pixels, so the scale comes from its real size: 33
            // units at 1.5 make 49.5, hence 50 pixels, and a scale of 50 / 33 fills them.
            canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
            Draw(canvas);
        }

        // The anchor is measured from the top left and Pivot from the bottom left, hence the
        // flipped y: an anchor of (10, 10) in a size of 40 by 40 gives (0.25, 0.75).
        return new(name, bitmap, size)
        {
            Pivot = Anchor is [var x, var y] ? new(x / size.X, 1 - y / size.Y) : new(0.5f),
            Slice = Numbers("data-slice", 4) is { } slice ? new(slice) : default,
        };
    }

    /// <summary>Draws it at its own size, with its top left corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas)
    {
        var size = Size;
        // Works on a copy, since the attributes change and ClassStyles.Inline rewrites the tree.
        var sized = new XElement(svg);
        // A child's place on its sheet would otherwise shift it on the canvas.
        sized.SetAttributeValue("x", null);
        sized.SetAttributeValue("y", null);
        sized.SetAttributeValue("width", size.X);
        sized.SetAttributeValue("height", size.Y);
        ClassStyles.Inline(sized);

        using var reader = new SKSvg();
        try
        {
            canvas.DrawPicture(
                reader.FromSvg(sized.ToString(SaveOptions.DisableFormatting)) ?? throw Wrong("draws nothing")
            );
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw Wrong("cannot be drawn: " + exception.Message);
        }
    }

    public ContentException Wrong(string what) => new(file, line, $"'{name}' {what}");

    /// <summary>
    /// Reads no further than the root's start tag. Names are split at spaces, so a file name with a
    /// space cannot be included.
    /// </summary>
    static string[] IncludesOf(string file)
    {
        try
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            return (reader.GetAttribute("data-include") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, exception.LineNumber, exception.Message);
        }
    }

    /// <summary>
    /// Null means that the attribute is absent, so callers may fall back; one that is present but
    /// malformed throws. "4, 8" with a count of 2 gives 4 and 8, while a part that is no number
    /// becomes NaN and fails the finite check.
    /// </summary>
    float[]? Numbers(string attribute, int count)
    {
        if ((string?)svg.Attribute(attribute) is not { } text)
            return null;
        var numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            part => float.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : float.NaN
        );
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Wrong($"needs {count} numbers in {attribute}");
    }
}
