/*
 * Builds the ranking reply from a shared list of rivals and the asking player's own record. The
 * rivals come from the table index, while the player's record is made afresh for each request from
 * the role, team and badges.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.RankingProtocol;

namespace Ember.Server.Activities;

/// <summary>Sends every player's record, the player's own among the rivals; the client ranks them itself.</summary>
sealed class LeaderboardHandler() : Handler(ServerProtocol.Monster, MonsterType.LeaderBoard)
{
    public override IEnumerable<Route> Routes => [On(Area_SelectRankRequest, Select, Select_InvalidMessage)];

    static void Select(Request request)
    {
        var player = request.Player;
        var rivals = player.Tables.Index(tables => new Field(Rivals.Field(tables.Rows(GameTables.Monster))));
        var role = player.Role;
        // Combat power is worked out again from the present team and stored in the role before the
        // record below reads it.
        role.Combat = player.Bestiary.CombatPower(player.Monsters.Team);
        // Two monsters give a text such as "12;30#7;28": species and level, with "#" between
        // monsters.
        var team = player.Monsters.Team.Select(monster => $"{monster.SpeciesId};{monster.Level}");
        var own = new Rivals.Rival(
            player.Id,
            role.Nickname,
            role.Level,
            role.Icon,
            role.Vip,
            role.Combat,
            ItemIds.Badges.Count(badge => player.Held(badge) > 0),
            string.Join('#', team)
        );
        // Append makes a new sequence, so one player's record never enters the list shared by all.
        var records = rivals.Records.Append(own);
        // Each record becomes eight values in this order in one flat array: 20 rivals and the
        // player make 168.
        request.Reply(
            Select_Succeed,
            records
                .SelectMany(record =>
                    new object[]
                    {
                        record.Id,
                        record.Nickname,
                        record.Level,
                        record.Icon,
                        record.Vip,
                        record.Combat,
                        record.Badges,
                        record.Team,
                    }
                )
                .ToArray()
        );
    }

    /// <summary>The rivals, made once for all players.</summary>
    sealed record Field(List<Rivals.Rival> Records);
}
