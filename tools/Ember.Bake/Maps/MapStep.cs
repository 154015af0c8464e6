using Ember.Bake.Core;
using Ember.Bake.Tables;
using Ember.Tables;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Bake.Maps;

/// <summary>Bakes content/maps into tile maps, templates, terrain events and placement tables.</summary>
public sealed class MapStep : IBakeStep
{
    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var world = new Lazy<World>(() => World.Load(content));
        var painter = new Lazy<GroundPainter>(() => new(content));
        // A map's art is its own areas painted with the shared kit and ground, so an edit bakes only its map again.
        var files = content.Files(World.Folder, "*").ToLookup(file => MapOf(content, file));
        string[] shared = [.. files[null], .. content.Code(TileMapCode)];
        foreach (var map in files.Where(group => group.Key is not null))
        {
            var id = map.Key!.Value;
            yield return new(
                $"map art {id}",
                [.. shared, .. map],
                () => MapArt.Bake(id, world.Value.Maps[id], painter.Value)
            );
        }
        // The tables join all maps with the main quests, and check the scenery's names that the maps use.
        var quests = new TableSources(content.PathOf(TableStep.Folder), (_, _, _) => { }).Files(GameTables.QuestMain);
        yield return new(
            "map tables",
            [
                .. files.SelectMany(map => map),
                .. quests,
                .. content.Files($"art/atlases/{World.SceneryAtlas}", "*.svg"),
                .. TableStep.RowCode.SelectMany(content.Code),
                .. content.Code(TileMapCode),
            ],
            () => BakeTables(world.Value, content)
        );
    }

    /// <summary>The map whose folder holds the file; null for what all maps share.</summary>
    static MapAreaType? MapOf(ContentTree content, string file) =>
        Path.GetRelativePath(content.PathOf(World.Folder), file).Split(Path.DirectorySeparatorChar)
            is [var folder, _, ..]
        && Enum.TryParse<MapAreaType>(folder, out var map)
            ? map
            : null;

    const string TileMapCode = "src/Ember.Engine/TileMaps";

    static List<BakedAsset> BakeTables(World world, ContentTree content)
    {
        ContentException.ThrowIfAny(Reach.Problems(world));
        var quests = new TableSources(
            content.PathOf(TableStep.Folder),
            (file, line, what) => throw new ContentException(file, line, what)
        ).Read(GameTables.QuestMain);
        return MapTables.Bake(world, new(quests.ConvertAll(row => (CF_QuestDataBean)row.Value)));
    }
}
