/*
 * Keeps presents and trainer wins as MetNpc records in the player's ExplorationState, one per area
 * and key, and tells the client of them when the player enters the game. GivePresent writes a
 * record with 0 stars, the end of a won trainer battle one with that battle's stars. The same
 * records then decide whether a present may still be given and whether a rematch is allowed.
 */
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Tables;
using static Ember.Protocol.PlayerConProtocol;

namespace Ember.Server.Map;

/// <summary>Remembers whose present was given and which trainers were beaten.</summary>
sealed class NpcHandler()
    : Handler(ServerProtocol.Sence, SenceType.PlayerCon),
        IListener<BattleEnded>,
        IListener<RematchRequested>
{
    public override IEnumerable<Route> Routes => [On(Area_NPCPresentedRequest, GivePresent, InvalidMessage)];

    public override Stage Stage => Stage.Surroundings;

    public override void OnEnterGame(Player player)
    {
        var npcs = player.Get<ExplorationState>().Npcs;
        player.Push(
            ServerProtocol.Sence,
            SenceType.MapNPC,
            MapNPCProtocol.Area_InitDataResponse,
            npcs.Count > 0 ? MapNPCProtocol.Succeed : MapNPCProtocol.NoRecord,
            AreaEntry.Write(
                npcs.Select(npc => new AreaEntry((int)npc.Map, (int)npc.Area, Payload.Join(';', npc.Key, npc.Stars)))
            )
        );
    }

    public void On(Player player, BattleEnded ended)
    {
        // Record keeps the better result: a win with 2 stars after one with 3 changes nothing.
        if (ended is { Outcome: BattleOutcome.Won, Setup.Trainer: { } trainer })
            player
                .Get<ExplorationState>()
                .Record(new(trainer.mapType, trainer.gameAreaType, trainer.trainer_key, ended.Stars));
    }

    /// <summary>
    /// Without a record Stars is null, and null &gt; 0 is false, so an unknown trainer is refused
    /// just like one with 0 stars.
    /// </summary>
    public void On(Player player, RematchRequested rematch) =>
        Rule.Require(
            player.Get<ExplorationState>().Npc(rematch.Trainer.gameAreaType, rematch.Trainer.trainer_key)?.Stars > 0
        );

    static void GivePresent(Request request)
    {
        var (player, key) = (request.Player, request.Payload.Text());
        var (place, explored) = (player.Place, player.Get<ExplorationState>());
        var row = player.Tables.Row(GameTables.NPCPresented, row => row.gameArea == place.Area && row.npckey == key);
        // Any record bars the present, also one that a won battle left under the same area and
        // key.
        Rule.Require(explored.Npc(place.Area, key) == null);

        explored.Record(new(place.Map, place.Area, key, Stars: 0));
        var (reward, count) = Cells.Pair(row.bouns);
        player.Grant(reward, count);
        request.Reply(Succeed);
    }
}
