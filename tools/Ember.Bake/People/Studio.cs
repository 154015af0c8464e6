using SkiaSharp;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Ember.Bake.People;

/// <summary>Draws the people of a source folder: map frames, busts and icons.</summary>
public sealed class Studio(string folder, float density)
{
    const float IconSize = 224;

    static readonly Brush MapBrush = new(Line: 1.15f, Contour: 3f, Shade: 2.6f);
    static readonly Brush PortraitBrush = new(Line: 2.8f, Contour: 7.5f, Shade: 9f);
    static readonly SKRect BustFrame = new(-180, -170, 180, 260);
    static readonly SKRect IconFrame = new(-156, -156, 156, 156);

    readonly Wardrobe wardrobe = new(Path.Combine(folder, "parts"));

    public LookBook Looks { get; } = Read<LookBook>(Path.Combine(folder, "looks.yaml"));
    public PoseBook Poses { get; } = Read<PoseBook>(Path.Combine(folder, "poses.yaml"));

    /// <summary>A map frame, trimmed, and the place of the feet in it, in units from its top left.</summary>
    public (SKImage Image, SKPoint Feet) Frame(Look look, string view, string pose)
    {
        var lineage = Poses.Lineage(pose);
        var moves = lineage.SelectMany(step => step.All.Concat(view == "side" ? step.Side : step.Face));
        var shapes = Dress(look, lineage.SelectMany(step => step.Parts), moves).Assemble($"rig.{view}");

        // Even edges fall on whole pixels, so that a figure does not shimmer from frame to frame.
        var bounds = shapes.Select(shape => shape.Path.TightBounds).Aggregate(SKRect.Union);
        bounds.Inflate(MapBrush.Contour, MapBrush.Contour);
        var frame = new SKRect(Even(bounds.Left), Even(bounds.Top), Even(bounds.Right), Even(bounds.Bottom));
        return (Paint(shapes, MapBrush, frame, density), new SKPoint(-frame.Left, -frame.Top));
    }

    public SKImage Bust(Look look) => Paint(Sit(look).Assemble("rig.bust"), PortraitBrush, BustFrame, density);

    public SKImage Icon(Look look) =>
        Paint(Sit(look).Assemble("rig.icon"), PortraitBrush, IconFrame, density * IconSize / IconFrame.Width);

    Doll Sit(Look look) => Dress(look, [], [new("portraitHead", $"rotate({look.Tilt} 0 80)")]);

    Doll Dress(
        Look look,
        IEnumerable<KeyValuePair<string, string>> swaps,
        IEnumerable<KeyValuePair<string, string>> moves
    )
    {
        if (!Looks.Builds.TryGetValue(look.Build, out var build))
            throw new InvalidDataException($"there is no build '{look.Build}'");
        foreach (var (slot, choice) in look.Parts)
            if (!wardrobe.Offers(slot, choice))
                throw new InvalidDataException($"there is no part '{slot}.{choice}'");

        Dictionary<string, string> worn = [];
        foreach (var (slot, choice) in Looks.Defaults.Parts.Concat(look.Parts).Concat(swaps))
            worn[slot] = choice;

        var joints = build.Concat(moves).ToLookup(move => move.Key, move => move.Value);
        return new Doll(wardrobe, new Palette(look, Looks.Defaults), worn, joints);
    }

    static SKImage Paint(List<Shape> shapes, Brush brush, SKRect frame, float scale)
    {
        var size = new SKSize(frame.Width * scale, frame.Height * scale);
        using var surface = SKSurface.Create(
            new SKImageInfo((int)MathF.Round(size.Width), (int)MathF.Round(size.Height), SKColorType.Rgba8888)
        );
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-frame.Left, -frame.Top);
        brush.Paint(surface.Canvas, shapes);
        return surface.Snapshot();
    }

    static float Even(float edge) => 2 * MathF.Round(edge / 2);

    static T Read<T>(string file) =>
        new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .Build()
            .Deserialize<T>(File.ReadAllText(file));
}
