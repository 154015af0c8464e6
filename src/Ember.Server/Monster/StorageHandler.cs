/*
 * Sends the stored monsters when the player enters the game, then handles releases and moves onto
 * the team. A release turns each monster into coins and souls by its rarity and evolution phase; a
 * move either fills a free team place or trades a team member for a stored monster.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Monster;
using static Ember.Protocol.MonStorageProtocol;

namespace Ember.Server.Monster;

/// <summary>The storage: releases, and moves onto the team.</summary>
sealed class StorageHandler() : Handler(ServerProtocol.Monster, MonsterType.MonStorage)
{
    public override IEnumerable<Route> Routes =>
        [
            On(Area_MonReleaseRequest, Release, Release_InvalidMessage),
            On(Area_MonPutOnTeamRequest, PutOnTeam, MonPutOnTeam_InvalidMessage),
        ];

    public override Stage Stage => Stage.Monsters;

    public override void OnEnterGame(Player player)
    {
        var stored = player.Monsters.Storage;
        Push(
            player,
            Area_UnTeamInit_SelectResponse,
            stored.Count > 0 ? Select_Succeed : Select_NoRecord,
            stored.Select(player.Record)
        );
    }

    static void Release(Request request)
    {
        var player = request.Player;
        // Without this an empty list would release nothing and still be answered with success.
        Rule.Require(request.Payload.HasMore);
        // Each monster leaves the storage before the next id is looked up, so an id listed twice
        // is refused the second time.
        foreach (var id in request.Payload.Rest())
        {
            var monster = player.Monsters.InStorage(id);
            var species = player.Bestiary.Species(monster.SpeciesId);
            var yield = player.Tables.Row(
                GameTables.MonsterRelease,
                row => row.rare == (int)species.rare && row.evo_phase == species.evolved
            );
            player.Monsters.Storage.Remove(monster);
            player.Grant(ItemIds.Coins, yield.get_coins);
            player.Grant(ItemIds.MonsterSoul, yield.mon_soul);
        }
        request.Reply(Release_Succeed);
    }

    static void PutOnTeam(Request request)
    {
        var (owned, payload) = (request.Player.Monsters, request.Payload);
        // Two ids mean a swap, with the leaving monster first; a single id is the one that joins.
        var leaving = payload.Count > 1 ? owned.OnTeam(payload.Text()) : null;
        var joining = owned.InStorage(payload.Text());
        owned.Storage.Remove(joining);
        if (leaving == null)
        {
            Rule.Require(owned.Team.Count < MonsterLimits.TeamSize);
            owned.Team.Add(joining);
        }
        else
        {
            // The newcomer takes the same slot, so the others keep theirs: A, B, C with D for B
            // becomes A, D, C.
            owned.Team[owned.Team.IndexOf(leaving)] = joining;
            owned.Storage.Add(leaving);
        }
        request.Reply(MonPutOnTeam_Succeed);
    }
}
