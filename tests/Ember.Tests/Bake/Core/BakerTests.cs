/*
 * Runs the baker on small source trees and checks what comes out, what is done again after an
 * edit, and what survives a failure. Each test has its own temporary folder, removed by Dispose.
 * The private Bake writes the given files and then bakes everything in the folder, so a second
 * call in the same test acts as an edit on top of the first. Most results are read through a fresh
 * AssetLibrary, as a user of the assets would see them.
 */
using Ember.Bake.Art;
using Ember.Bake.Core;
using Ember.Bake.Templates;
using Ember.Bake.Text;
using Ember.Engine.Assets;

namespace Ember.Tests.Bake.Core;

public sealed class BakerTests : IDisposable
{
    /// <summary>
    /// One picture named tile, fully covered by its rectangle. The nested element with the id is on
    /// the second line, which the case of the twin file counts on.
    /// </summary>
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <svg id="tile" width="8" height="4" data-pivot="4 4"><rect width="8" height="4" fill="#f00"/></svg>
        </svg>
        """;

    readonly ContentTree content = new(Directory.CreateTempSubdirectory("ember-").FullName);

    public void Dispose() => Directory.Delete(content.Root, recursive: true);

    [Fact]
    public void ASheetBecomesAnAtlasThatItsUsersDependOn()
    {
        Bake(("art/atlases/floor/all.svg", Sheet), ("templates/rooms/Room.yaml", "Image: { sprite: floor/tile }"));

        using var library = new AssetLibrary(content.Assets);
        var sprite = library.FindSprite("floor/tile")!;
        // The pivot becomes a fraction counted from the bottom: 4 of 8 across is 0.5, and 4 of 4
        // down is 0.
        Assert.Equal((new(8, 4), new(0.5f, 0), true), (sprite.Size, sprite.Pivot, sprite.IsOpaque));
        // The room uses floor/tile, so its bundle must name the floor atlas as its one dependency.
        Assert.Equal(
            ["a1_atlas_floor"],
            library.OpenBundle("a1/a1")!.Load<BundleManifest>("manifest")!.DependenciesOf("a1_rooms")
        );
    }

    [Fact]
    public void APictureFollowsTheFileThatItIncludes()
    {
        const string Root = """<svg xmlns="http://www.w3.org/2000/svg" """;
        const string User =
            Root + """width="4" height="4" data-include="../parts/_shared.svg"><use href="#coat"/></svg>""";
        // A coat 1 wide leaves most of the 4 by 4 tile bare; at 400 it covers all of it.
        Assert.False(IsOpaqueWith(1, ("art/atlases/floor/tile.svg", User)));
        // Only the shared part is written this time. The tile's own file is unchanged, so it turns
        // opaque only if the baker also watches what it includes.
        Assert.True(IsOpaqueWith(400));

        bool IsOpaqueWith(int width, params (string, string)[] others)
        {
            var part = Root + $"""><defs><rect id="coat" width="{width}" height="4"/></defs></svg>""";
            Bake([("art/atlases/parts/_shared.svg", part), .. others]);
            using var library = new AssetLibrary(content.Assets);
            return library.FindSprite("floor/tile")!.IsOpaque;
        }
    }

    [Theory]
    [InlineData("art/atlases/floor/bad.svg", "<svg>\n<g>\n</svg>", 3)]
    [InlineData("art/atlases/floor/twin.svg", Sheet, 2)]
    [InlineData("templates/rooms/Bad.yaml", "a: 1\nb: 2\na: 3", 3)]
    [InlineData("text/bad.csv", "key,en,zh\nk1,one,一\nk2,two, or so,二", 3)]
    public void ABadSourceIsNamedWithItsLineAndTheLastGoodBakeStays(string file, string text, int line)
    {
        // A good bake comes first, so that there is something to lose. It also defines the tile
        // that the twin file then defines a second time.
        Bake(("art/atlases/floor/all.svg", Sheet));

        // The faults lie on these lines: a closing tag that does not match, a picture name already
        // taken, a repeated key, and a row with four fields under three headings.
        var fault = Assert.Single(ContentException.Unwrap(Assert.ThrowsAny<Exception>(() => Bake((file, text)))));
        Assert.Equal((Path.GetFileName(file), line), (Path.GetFileName(fault.File), fault.Line));
        using var library = new AssetLibrary(content.Assets);
        Assert.NotNull(library.FindSprite("floor/tile"));
    }

    [Fact]
    public void TheCacheKeepsOnlyWhatTheLastBakeUsed()
    {
        var cache = Path.Combine(content.Root, "artifacts", "bake-cache");
        Bake(("art/atlases/floor/all.svg", Sheet));
        var first = Directory.GetFiles(cache);
        Directory.CreateDirectory(cache);
        // A draft belongs to a bake that has not finished, so clearing out unused entries must
        // pass it by.
        File.WriteAllText(Path.Combine(cache, "0123.draft"), "a bake that is still writing");

        Bake(("art/atlases/floor/all.svg", Sheet.Replace("#f00", "#0f0", StringComparison.Ordinal)));

        var second = Directory.GetFiles(cache);
        // The new colour replaces every earlier entry, so the count grows by the draft alone and
        // no old file is left.
        Assert.Equal(first.Length + 1, second.Length);
        Assert.Empty(first.Intersect(second));
        Assert.Contains(Path.Combine(cache, "0123.draft"), second);
    }

    [Fact]
    public void AnEditOfOneFileOfAnAtlasDrawsAndStoresOnlyThatFileAgain()
    {
        var cache = Path.Combine(content.Root, "artifacts", "bake-cache");
        // The same sheet under another picture name, giving the atlas two source files.
        var other = ("art/atlases/floor/other.svg", Sheet.Replace("\"tile\"", "\"stone\"", StringComparison.Ordinal));
        Bake(("art/atlases/floor/all.svg", Sheet), other);
        var first = Directory.GetFiles(cache);

        // Only the file with the tile is edited; its rectangle now covers 2 of 8 units, so the
        // tile stops being opaque while the stone stays so.
        Bake(
            (
                "art/atlases/floor/all.svg",
                Sheet.Replace("<rect width=\"8\"", "<rect width=\"2\"", StringComparison.Ordinal)
            )
        );

        var second = Directory.GetFiles(cache);
        // The other file's piece is kept as it was, and what is stored anew holds nothing of it.
        bool HoldsStone(string file) => File.ReadAllText(file).Contains("stone", StringComparison.Ordinal);
        // An equal count with exactly one new file means that one entry was replaced and the
        // others were reused.
        Assert.Equal(first.Length, second.Length);
        Assert.Contains(first.Intersect(second), HoldsStone);
        Assert.False(HoldsStone(Assert.Single(second.Except(first))));
        using var library = new AssetLibrary(content.Assets);
        Assert.Equal(
            (true, false),
            (library.FindSprite("floor/stone")!.IsOpaque, library.FindSprite("floor/tile")!.IsOpaque)
        );
    }

    [Fact]
    public void ABundleSpoiltSinceTheLastBakeIsWrittenAgain()
    {
        Bake(("art/atlases/floor/all.svg", Sheet));
        var bundle = Path.Combine(content.Assets, "a1", "a1_atlas_floor");
        // The spoilt bundle keeps its length, so a check of existence or size would not notice it.
        // The sources stay the same as well, which leaves the bundle's content as the only sign.
        File.WriteAllBytes(bundle, new byte[new FileInfo(bundle).Length]);

        Bake(("art/atlases/floor/all.svg", Sheet));

        using var library = new AssetLibrary(content.Assets);
        Assert.NotNull(library.FindSprite("floor/tile"));
    }

    [Fact]
    public void AFallbackKeptFromTheLastBakeStillGivesWay()
    {
        Directory.CreateDirectory(content.PathOf("text"));
        File.WriteAllText(content.PathOf("text/rows.txt"), "rows");
        // Both steps write Resources/Rows from the same input; the one marked as a fallback must
        // yield to the other.
        IBakeStep[] steps = [new Derived(content), new Fallback(content)];

        Baker.Bake(content, steps);
        // Nothing has changed since the first run, so this one can draw on kept results. The
        // fallback mark has to be kept with them, or the two assets would meet as equals.
        Baker.Bake(content, steps);

        Assert.Equal("derived", File.ReadAllText(Path.Combine(content.Assets, "Resources/Rows")));
    }

    [Theory]
    [InlineData(Sheet)]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" data-atlas="ui" width="4" height="4"><rect/></svg>""")]
    [InlineData(
        """
            <svg xmlns="http://www.w3.org/2000/svg">
              <defs><svg id="part"/></defs>
              <svg id="a" data-atlas="ui" width="4" height="4"><svg id="inner"/></svg>
              <svg width="4" height="4"/>
              <svg id="b" width="4" height="4"/>
            </svg>
            """
    )]
    public void APlanFindsThePicturesThatItsJobsDraw(string text)
    {
        Directory.CreateDirectory(content.PathOf("art"));
        var file = content.PathOf("art/sheet.svg");
        File.WriteAllText(file, text);

        // ReadAll reads the pictures themselves and NamesIn only lists them for the plan, so both
        // must give the same names and atlases in the same order. The last case tries them on
        // pictures inside defs, inside another picture and without a name.
        Assert.Equal(
            SvgPicture.ReadAll(file).Select(picture => (picture.Name, picture.Atlas)),
            SvgPicture.NamesIn(file).Select(picture => (picture.Name, picture.Atlas))
        );
    }

    sealed class Fallback(ContentTree content) : IBakeStep
    {
        public IEnumerable<BakeJob> Plan(ContentTree _) =>
            [
                new(
                    "fallback",
                    [content.PathOf("text/rows.txt")],
                    () => [BakedAsset.Loose("Resources/Rows", "fallback"u8.ToArray()) with { IsFallback = true }]
                ),
            ];
    }

    sealed class Derived(ContentTree content) : IBakeStep
    {
        public IEnumerable<BakeJob> Plan(ContentTree _) =>
            [
                new(
                    "derived",
                    [content.PathOf("text/rows.txt")],
                    () => [BakedAsset.Loose("Resources/Rows", "derived"u8.ToArray())]
                ),
            ];
    }

    /// <summary>
    /// Files from earlier calls stay in place, so a test passes only what it adds or changes.
    /// </summary>
    void Bake(params (string File, string Text)[] sources)
    {
        foreach (var (file, text) in sources)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(content.PathOf(file))!);
            File.WriteAllText(content.PathOf(file), text);
        }
        // All three steps run whatever the sources are, so one helper serves art, templates and
        // text.
        Baker.Bake(content, [new ArtStep(), new TemplateStep(), new TextStep()]);
    }
}
