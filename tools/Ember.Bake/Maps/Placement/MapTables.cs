/*
 * Gathers the areas, the story and the terrain events into the list of baked assets. Npc and
 * object rows are grouped by map, while most other tables are flat lists over all areas. Two steps
 * work by side effect and must come before the result is put together: reading the npcs fills the
 * shared list of patrols, and the step placement writes into the story's own rows.
 */
using System.Text.Json;
using Ember.Bake.Core;
using Ember.Bake.Tables;
using Ember.Engine.Assets;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>The tables that follow from the areas.</summary>
public static class MapTables
{
    /// <summary>
    /// The JSON serializer skips public fields by default, so without this option whatever a patrol
    /// leg keeps in fields would be lost.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static List<BakedAsset> Bake(World world, Story story)
    {
        var areas = world.Areas;
        var byMap = areas.GroupBy(area => area.Map).ToList();
        var links = new LinkRows(areas);
        // One instance serves all maps, because npc rows refer to patrols by their index in its
        // single list.
        var npcs = new NpcRows(story);
        var npcRows = byMap.ConvertAll(map => new NPCAreaData
        {
            mapArea = map.Key,
            areaDatas = [.. map.Select(npcs.Of)],
        });
        var objectRows = byMap.ConvertAll(map => new MutableObjData
        {
            mapArea = map.Key,
            areaDatas = [.. map.Select(area => ObjectRows.Of(area, story))],
        });
        // This query is lazy and is read only at serialization. Its order must stay that of the
        // list, or the indices in the npc rows would point to other patrols.
        var paths = npcs.Paths.Select(path => new { path.playStyle, path.moveDatas });
        // Changes the rows that the quest table below is baked from, so it has to run first.
        StepPlacement.Apply(areas, story);

        return
        [
            .. world.Maps.Select(map => TableStep.Asset(GameTables.TerrainEvents(map.Key)!, map.Value.EventRows)),
            TableStep.Asset(GameTables.TPData, links.Teleports),
            TableStep.Asset(GameTables.MapSwitch, links.Switches),
            TableStep.Asset(GameTables.BuildingScale, areas.SelectMany(LinkRows.Rises)),
            TableStep.Asset(GameTables.AreaBounds, areas.Select(Bounds)),
            TableStep.Asset(GameTables.MapPlaces, areas.SelectMany(Places)),
            TableStep.Asset(GameTables.HouseNumber, areas.SelectMany(Signs)),
            TableStep.Asset(GameTables.MapItems, objectRows),
            TableStep.Asset(GameTables.MapRewards, areas.SelectMany(ObjectRows.Rewards)),
            TableStep.Asset(GameTables.NPCData, npcRows),
            TableStep.Asset(GameTables.NPCPresented, areas.SelectMany(NpcRows.Gifts)),
            TableStep.Asset(GameTables.QuestMain, story.Rows),
            new("a1_maps", AssetKind.Text, "NPCMoveData", JsonSerializer.SerializeToUtf8Bytes(paths, WithFields)),
        ];
    }

    /// <summary>
    /// Both corners are inclusive: three columns from x 0 give a maxX of 2.
    /// </summary>
    static AreaBounds Bounds(Area area) =>
        new()
        {
            mapArea = area.Map,
            gameArea = area.Id,
            minX = area.Min.X,
            minY = area.Min.Y,
            maxX = area.Max.X,
            maxY = area.Max.Y,
        };

    static IEnumerable<MapPlace> Places(Area area) =>
        area["places"]
            .Select(place => new MapPlace
            {
                kind = place.Only("kind", "step", "at", "faces")["kind"].As<PlaceKind>(),
                step = place["step"].Given?.Text ?? "",
                mapArea = area.Map,
                gameArea = area.Id,
                x = place["at"].Cell.X,
                y = place["at"].Cell.Y,
                roleDir = place["faces"].Or(RoleDir.down),
            });

    /// <summary>
    /// The index restarts in each area, so the area id is needed to tell signs apart. Inserting a
    /// sign shifts the event ids of those after it.
    /// </summary>
    static IEnumerable<CF_HouseNumberBean> Signs(Area area) =>
        area["signs"]
            .Select(
                (sign, index) =>
                    new CF_HouseNumberBean
                    {
                        areaId = (int)area.Id,
                        nameKey = sign["text"].Text,
                        eventId = AskEvent.FirstHouseNumber + index,
                    }
            );
}
