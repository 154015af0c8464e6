using Ember.Bake.Core;
using Ember.Bake.Tables;
using Ember.Tables;
using Ember.Tables.Quest;

namespace Ember.Bake.Maps;

/// <summary>Bakes content/maps into tile maps, templates, terrain events and placement tables.</summary>
public sealed class MapStep : IBakeStep
{
    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var world = new Lazy<World>(() => World.Load(content));
        string[] sources =
        [
            .. content.Files(World.Folder, "*"),
            .. Directory.GetFiles(TileMapCode(content), "*.cs").Order(),
        ];
        return
        [
            new("map art", sources, () => BakeArt(world.Value, new(content))),
            // This job names no sources, as its result also depends on the row types.
            new("map tables", [], () => BakeTables(world.Value, content)),
        ];
    }

    static string TileMapCode(ContentTree content) => Path.Combine(content.Root, "src", "Ember.Engine", "TileMaps");

    static IEnumerable<BakedAsset> BakeArt(World world, GroundPainter painter) =>
        world.Maps.SelectMany(map => MapArt.Bake(map.Key, map.Value, painter));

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
