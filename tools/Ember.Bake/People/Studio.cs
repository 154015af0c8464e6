/*
 * Reads the looks and poses when constructed, and draws people from them on demand. Every picture
 * takes the same path: Dress checks the look and makes a Doll, the Doll assembles a rig into
 * shapes, and Paint puts these on a bitmap. Map frames add the parts and moves of a pose, while
 * busts and icons add only the tilt of the head. The wardrobe is loaded once, on first use, even
 * if several threads ask for it together.
 */
using Ember.Bake.Art;
using Ember.Bake.Core;
using SkiaSharp;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;
using Swaps = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<string, string>>;

namespace Ember.Bake.People;

/// <summary>Draws the people of content/art/people: map frames, busts and icons.</summary>
public sealed class Studio(ContentTree content)
{
    public const string Folder = "art/people";
    const float IconSize = 224;

    static readonly Brush MapBrush = new(Line: 1.15f, Contour: 3f, Shade: 2.6f);
    static readonly Brush PortraitBrush = new(Line: 2.8f, Contour: 7.5f, Shade: 9f);
    static readonly SKRect BustFrame = new(-180, -170, 180, 260);
    static readonly SKRect IconFrame = new(-156, -156, 156, 156);

    // Read only when a person is drawn, which a bake that finds them all kept does not do.
    readonly Lazy<Wardrobe> wardrobe = new(() => new(content.Files(Folder, "*.svg")));

    public LookBook Looks { get; } = Read<LookBook>(content.PathOf($"{Folder}/looks.yaml"));
    public PoseBook Poses { get; } = Read<PoseBook>(content.PathOf($"{Folder}/poses.yaml"));

    /// <summary>Every pose of the clips in every view, trimmed, with the pivot between the feet.</summary>
    public IEnumerable<Picture> Frames(Look look, IEnumerable<PoseBook.Motion> clips) =>
        from view in Aspect.All
        from pose in clips.SelectMany(clip => clip.Frames).Distinct()
        select Frame(look, view, pose);

    public Picture Bust(string name, Look look) =>
        Paint($"bust_{name}", Sit(look).Assemble("rig.bust"), PortraitBrush, BustFrame, 1);

    /// <summary>
    /// The scale is 224 / 312, about 0.72, which brings the square frame to IconSize.
    /// </summary>
    public Picture Icon(string name, Look look) =>
        Paint($"icon_{name}", Sit(look).Assemble("rig.icon"), PortraitBrush, IconFrame, IconSize / IconFrame.Width);

    Picture Frame(Look look, Aspect view, string pose)
    {
        var lineage = Poses.Lineage(pose);
        // Order matters, as moves of one joint add up: base poses come before those built on them,
        // and in each pose the moves for all views come before the view's own. Front and back both
        // use Face.
        var moves = lineage.SelectMany(step => step.All.Concat(view == Aspect.Side ? step.Side : step.Face));
        var shapes = Dress(look, lineage.SelectMany(step => step.Parts), moves).Assemble($"rig.{view.Name}");

        // Even edges fall on whole pixels, so that a figure does not shimmer from frame to frame.
        var bounds = shapes.Select(shape => shape.Path.TightBounds).Aggregate(SKRect.Union);
        // Half the contour, 1.5 units, falls outside the shapes. Inflating by all 3 leaves 1.5 to
        // spare, enough for the 1 unit by which Even may pull an edge inwards.
        bounds.Inflate(MapBrush.Contour, MapBrush.Contour);
        var frame = new SKRect(Even(bounds.Left), Even(bounds.Top), Even(bounds.Right), Even(bounds.Bottom));
        // The pivot is the rig's origin as a share of the frame, measured from the left and from
        // the bottom. A frame from -20 to 20 across and -50 to 4 down gives 0.5 and 4 / 54, about
        // 0.07.
        return Paint(view.SpriteOf(pose), shapes, MapBrush, frame, 1) with
        {
            Pivot = new(-frame.Left / frame.Width, frame.Bottom / frame.Height),
        };
    }

    /// <summary>
    /// Turns the head by Tilt degrees about the point (0, 80).
    /// </summary>
    Doll Sit(Look look) => Dress(look, [], [new("portraitHead", $"rotate({look.Tilt} 0 80)")]);

    Doll Dress(Look look, Swaps parts, Swaps moves)
    {
        if (!Looks.Builds.TryGetValue(look.Build, out var build))
            throw new InvalidDataException($"there is no build '{look.Build}'");
        // Checked here because a Doll silently leaves out a part that the wardrobe does not find.
        foreach (var (slot, choice) in look.Parts)
            if (!wardrobe.Value.Offers(slot, choice))
                throw new InvalidDataException($"there is no part '{slot}.{choice}'");

        Dictionary<string, string> worn = [];
        // The last choice for a slot wins: the pose's over the look's, and the look's over the
        // default.
        foreach (var (slot, choice) in Looks.Defaults.Parts.Concat(look.Parts).Concat(parts))
            worn[slot] = choice;

        // A lookup keeps every move of a joint, the build's first, where a dictionary would refuse
        // the second.
        var joints = build.Concat(moves).ToLookup(move => move.Key, move => move.Value);
        return new Doll(wardrobe.Value, new Palette(look, Looks.Defaults), worn, joints);
    }

    static Picture Paint(string name, List<Shape> shapes, Brush brush, SKRect frame, float scale)
    {
        var density = scale * SvgPicture.DefaultDensity;
        var bitmap = Picture.NewBitmap(
            (int)MathF.Round(frame.Width * density),
            (int)MathF.Round(frame.Height * density)
        );
        using var canvas = new SKCanvas(bitmap);
        // The later call acts first on a point: the frame's corner moves to the origin, and then
        // units become pixels.
        canvas.Scale(density);
        canvas.Translate(-frame.Left, -frame.Top);
        brush.Paint(canvas, shapes);
        // The size is given in scaled units, without the density that the bitmap's pixels include.
        return new(name, bitmap, new(frame.Width * scale, frame.Height * scale));
    }

    /// <summary>
    /// Halves round to the even number: 5 gives 4, and 7 gives 8.
    /// </summary>
    static float Even(float edge) => 2 * MathF.Round(edge / 2);

    /// <summary>
    /// Keys are matched in camel case, so trainerClips fills TrainerClips. YAML faults are rethrown
    /// with their file and line.
    /// </summary>
    static T Read<T>(string file)
    {
        try
        {
            return new DeserializerBuilder()
                .WithNamingConvention(CamelCaseNamingConvention.Instance)
                .Build()
                .Deserialize<T>(File.ReadAllText(file));
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, exception.Message);
        }
    }
}
