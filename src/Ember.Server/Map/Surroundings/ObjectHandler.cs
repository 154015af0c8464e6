/*
 * Answers the client's request to use the object on a tile of the player's area. Collect finds the
 * object in the MapItems table by its coordinates and chooses by its kind what is demanded. Chests
 * go on to Open, which stores them in ExplorationState and grants their reward; the other kinds
 * are checked and acknowledged, with nothing stored here. On entering the game the stored chests
 * are pushed to the client.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Tables;
using Ember.Tables.Map;
using static Ember.Protocol.PlayerConProtocol;

namespace Ember.Server.Map;

/// <summary>Opens chests, once each, and lets the player clear obstacles and take quest objects.</summary>
sealed class ObjectHandler() : Handler(ServerProtocol.Sence, SenceType.PlayerCon)
{
    public override IEnumerable<Route> Routes => [On(Area_CollectItemRequest, Collect, CollectItem_InvalidMessage)];

    public override Stage Stage => Stage.Surroundings;

    public override void OnEnterGame(Player player)
    {
        var chests = player.Get<ExplorationState>().Chests;
        player.Push(
            ServerProtocol.Sence,
            SenceType.MapData,
            MapDataProtocol.Area_InitDataResponse,
            chests.Count > 0 ? MapDataProtocol.Succeed : MapDataProtocol.NoRecord,
            AreaEntry.Write(chests.Select(chest => new AreaEntry((int)chest.Map, (int)chest.Area, $"{chest.Id}")))
        );
    }

    // The request may have overtaken steps, so any object of the player's area is within reach.
    static void Collect(Request request)
    {
        // Tuple elements are evaluated from left to right, so the payload must hold x before y.
        var (player, x, y) = (request.Player, request.Payload.Int(), request.Payload.Int());
        var found = Rule.Found(ObjectsAround(player).FirstOrDefault(each => each.defX == x && each.defY == y));
        switch (found.mType)
        {
            case MutObjType.Collect:
                Open(player, found.idInArea);
                break;
            case MutObjType.Smash or MutObjType.CutIt:
                var tool = found.mType == MutObjType.Smash ? ObjectTools.Smashing : ObjectTools.Cutting;
                Rule.Require(player.Held(tool) > 0);
                break;
            default:
                Rule.Require(found.mType is MutObjType.Task or MutObjType.BQuest);
                break;
        }
        request.Reply(CollectItem_Succeed);
    }

    static void Open(Player player, int id)
    {
        var (opened, chest) = (
            player.Get<ExplorationState>().Chests,
            new OpenedChest(player.Place.Map, player.Place.Area, id)
        );
        // OpenedChest is a record and compares by value, so a chest with the same map, area and id
        // counts as opened although this instance is new. Without the check a repeated request
        // would grant the reward again.
        Rule.Require(!opened.Contains(chest));
        opened.Add(chest);

        var row = player.Tables.Row(GameTables.MapRewards, row => row.gameArea == chest.Area && row.AreaId == id);
        var (reward, count) = Cells.Pair(row.bouns);
        player.Grant(reward, count);
    }

    /// <summary>
    /// Map and area both come from the player's stored place, not from the request. The query runs
    /// lazily, so the caller's FirstOrDefault stops at the first object on the tile.
    /// </summary>
    static IEnumerable<MutableObjBase> ObjectsAround(Player player) =>
        from map in player.Tables.Rows(GameTables.MapItems)
        from area in map.areaDatas
        where map.mapArea == player.Place.Map && area.gameArea == player.Place.Area
        from each in area.mutObjList
        select each;
}
