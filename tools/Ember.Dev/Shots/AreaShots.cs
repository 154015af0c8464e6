/*
 * Pictures the areas of each map from the game tables. Take places a map once, then goes through
 * its areas, standing their people and visible objects on it and moving one shared camera from
 * view to view. What it stands is a child of the map's node, so people and objects of earlier
 * areas stay in place until the whole map is destroyed.
 */
using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.TileMaps;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Dev.Shots;

/// <summary>
/// Every area with its people and objects, seen from each way in; an area that has none, such as a floor that the
/// floor game carries the player to, from where the server puts the player.
/// </summary>
public sealed class AreaShots : ShotSet
{
    /// <summary>A view looks this many tiles into the area.</summary>
    const int Inwards = 3;

    public override string Name => "areas";

    public override void Take(Shoot shoot)
    {
        var tables = new TableStore(shoot.Host.Runtime.Assets.Folder);
        // Both ends of a link are listed, since each end is a way into its own area.
        var sides = tables.Rows(GameTables.TPData).SelectMany(link => new[] { link.tpd1, link.tpd2 }).ToList();
        // An area listed twice here makes ToDictionary throw, and the lookup below throws for an
        // area that has no entry.
        var objects = tables
            .Rows(GameTables.MapItems)
            .SelectMany(map => map.areaDatas)
            .ToDictionary(area => area.gameArea);
        var places = tables.Rows(GameTables.MapPlaces);
        var camera = Props.Camera(Color.Black).Node;
        foreach (var people in tables.Rows(GameTables.NPCData))
        {
            var map = Props.Place(people.mapArea.ToString()).Require<TileMap>();
            foreach (var area in people.areaDatas)
            {
                // Subjects come from a request such as "areas:A,B" and must equal the area names
                // exactly; without subjects no area is skipped.
                if (shoot.Subjects.Count > 0 && !shoot.Subjects.Contains(area.gameArea.ToString()))
                    continue;

                foreach (var npc in area.npccDatas)
                    Stand($"NPC_{npc.type}", map, npc.tX, npc.tY);
                foreach (var record in objects[area.gameArea].mutObjList.Where(each => !each.Hide))
                    ShowObject(record, map);

                // Links that share a first tile give one view, so that the same picture isn't
                // saved twice.
                List<Vector2> views =
                [
                    .. sides
                        .Where(side => side.gameArea == area.gameArea)
                        .DistinctBy(side => (side.points[0].x, side.points[0].y))
                        .Select(way =>
                        {
                            // The view moves from the way's first tile along its entry direction:
                            // from (10, 5) with an offset of (0, 1) it looks at (10, 8).
                            var (dx, dy) = way.mEnterDir.Offset();
                            return new Vector2(way.points[0].x + dx * Inwards, way.points[0].y + dy * Inwards);
                        }),
                ];
                // Places serve only when no way leads in; an area with neither gets no picture.
                if (views.Count == 0)
                    views.AddRange(
                        places
                            .Where(place => place.gameArea == area.gameArea)
                            .Select(place => new Vector2(place.x, place.y))
                    );
                foreach (var (index, at) in views.Index())
                {
                    camera.Position = map.PositionOf(at.X, at.Y, TerrainEvents.GroundLayer);
                    shoot.Save($"{area.gameArea}-{index + 1}");
                }
            }
            // The map has to go before the next one is placed, because the same camera would see
            // both.
            map.Node.DestroyNow();
        }
    }

    static void ShowObject(MutableObjBase record, TileMap map)
    {
        // An empty assetType falls back to mType, so the template is always named after one of the
        // two.
        var node = Stand(
            $"MO_{(record.assetType is "" ? record.mType : record.assetType)}",
            map,
            record.defX,
            record.defY
        );
        if (record.defShow != "")
            node.Find("Sprite")!.Require<SpriteRenderer>().Sprite = Engine.Runtime.Current.Assets.RequireSprite(
                $"objects/{record.defShow}"
            );
    }

    static Node Stand(string template, TileMap map, int x, int y)
    {
        var node = Props.Place(template, map.Node);
        node.Position = map.PositionOf(x, y, TerrainEvents.GroundLayer);
        return node;
    }
}
