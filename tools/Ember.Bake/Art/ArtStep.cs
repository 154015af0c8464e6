using Ember.Bake.Core;

namespace Ember.Bake.Art;

/// <summary>Bakes content/art/atlases/NAME into the atlas NAME, and content/art/textures/NAME into textures of the bundle a1_NAME.</summary>
public sealed class ArtStep : IBakeStep
{
    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        // The plan reads only the pictures' names; a job reads and draws its file when it is not kept from before.
        var textures = Read(content, "art/textures");
        var sprites = Read(content, "art/atlases").Concat(textures.Where(each => each.Picture.Atlas is not null));

        foreach (var atlas in sprites.GroupBy(each => each.Picture.Atlas ?? each.Group))
        {
            ContentException.ThrowIfAny(
                atlas
                    .GroupBy(each => each.Picture.Name)
                    .SelectMany(twins => twins.Skip(1))
                    .Select(twin => twin.Picture.Wrong($"is already in the atlas {atlas.Key}"))
            );
            // Each file's pictures are a piece of their own, so that one species' edit draws only its own icons again.
            var bundle = "a1_atlas_" + atlas.Key;
            yield return BakeJob.Joining(
                "atlas " + atlas.Key,
                [
                    .. atlas
                        .GroupBy(each => each.File)
                        .Select(file => new BakeJob(
                            $"atlas {atlas.Key}: {content.Relative(file.Key)}",
                            SvgPicture.SourcesOf(file.Key),
                            () => AtlasPacker.Pieces(bundle, Draw(file.Key, file))
                        )),
                ],
                pieces => AtlasPacker.Join(bundle, atlas.Key, pieces)
            );
        }

        foreach (var file in textures.Where(each => each.Picture.Atlas is null).GroupBy(each => each.File))
            yield return new(
                content.Relative(file.Key),
                SvgPicture.SourcesOf(file.Key),
                () => Draw(file.Key, file).Select(picture => picture.ToTexture("a1_" + file.First().Group))
            );
    }

    /// <summary>The file's pictures that were planned, drawn side by side.</summary>
    static ParallelQuery<Picture> Draw(string file, IEnumerable<(string File, string Group, SvgName Picture)> planned)
    {
        var names = planned.Select(each => each.Picture.Name).ToHashSet();
        return SvgPicture
            .ReadAll(file)
            .Where(picture => names.Contains(picture.Name))
            .AsParallel()
            .AsOrdered()
            .Select(picture => picture.Rasterize());
    }

    static List<(string File, string Group, SvgName Picture)> Read(ContentTree content, string folder) =>
        [
            .. content
                .Files(folder, "*.svg")
                .AsParallel()
                .AsOrdered()
                .SelectMany(file =>
                    SvgPicture.NamesIn(file).Select(picture => (file, content.GroupOf(file, folder), picture))
                ),
        ];
}
