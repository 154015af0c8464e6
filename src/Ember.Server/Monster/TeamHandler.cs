/*
 * Sends the team when the player enters the game and handles changes to it. AllotExp and
 * ReplaceSkill form a sequence: a level-up opens SkillOffers for the new skills that found no
 * place, and ReplaceSkill can then swap one in without payment. PutInStorage and SwapSlots only
 * rearrange the lists of MonsterState, where a team member's position gives its slot.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables.Items;
using Ember.Tables.Monster;
using static Ember.Protocol.MonsterProtocol;

namespace Ember.Server.Monster;

/// <summary>The team: its order, who leaves it, and the experience and skills of any monster.</summary>
sealed class TeamHandler() : Handler(ServerProtocol.Monster, MonsterType.MonMainInfo)
{
    public override IEnumerable<Route> Routes =>
        [
            On(Area_MonsterSkill_UpdateRequest, ReplaceSkill, Update_InvalidMessage),
            On(Area_AllotExp_Request, AllotExp, AllotExp_InvalidMessage),
            On(Area_PutInStorage_Request, PutInStorage, PutInStorage_InvalidMessage),
            On(Area_UpdTeamOrder_Request, SwapSlots, UpdTeamOrder_InvalidMessage),
        ];

    public override Stage Stage => Stage.Monsters;

    public override void OnEnterGame(Player player) => PushTeam(player);

    public static void PushTeam(Player player)
    {
        var team = player.Monsters.Team;
        player.Push(
            ServerProtocol.Monster,
            MonsterType.MonMainInfo,
            Area_MonsterTeam_InitResponse,
            team.Count > 0 ? Select_Succeed : Select_NoRecord,
            team.Select(player.Record)
        );
    }

    static void ReplaceSkill(Request request)
    {
        var (player, payload) = (request.Player, request.Payload);
        var (monster, replacedId, skillId) = (player.Monsters.Find(payload.Text()), payload.Text(), payload.Text());
        // Take uses up the offer and refuses a skill not offered to this very monster, which keeps
        // the free swap to skills just gained.
        player.Get<SkillOffers>().Take(monster, skillId);
        player.Bestiary.Equip(monster, skillId, replacedId);
        request.Reply(Update_Succeed);
    }

    static void AllotExp(Request request)
    {
        var player = request.Player;
        var (monster, amount) = (player.Monsters.Find(request.Payload.Text()), request.Payload.Int(min: 1));
        Rule.Require(monster.Level < MonsterLimits.MaxLevel && Allotment.IsAllowed(monster.Level, player.Role.Level));
        player.Pay(ItemIds.FreeExp, amount);

        // From level 5 with no experience, 70 gives level 6 with 5 left, as the step costs 10 + 30
        // + 25 = 65.
        var gain = player.Bestiary.GainExp(monster, amount);
        if (gain.Levels == 0)
        {
            request.Reply(AllotExp_Succeed, false, monster.Exp);
            return;
        }

        // Unused is above 0 only at the level cap: a monster that lacks 100 to reach it and is
        // given 150 returns 50.
        player.Role.FreeExp += gain.Unused;
        // Open replaces the player's previous offer, even one for another monster.
        player.Get<SkillOffers>().Open(monster, gain.NewSkills);
        request.Reply(
            AllotExp_Succeed,
            true,
            (monster.IntimacyExp, monster.Intimacy, Levelling.IntimacyExpToNext(monster.Intimacy)),
            (monster.Exp, monster.Level, gain.Unused),
            player.Bestiary.BaseStats(monster).Entries(),
            Levelling.ExpToNext(monster.Level),
            Payload.Join(';', gain.NewSkills)
        );
    }

    static void PutInStorage(Request request)
    {
        var owned = request.Player.Monsters;
        var member = owned.OnTeam(request.Payload.Text());
        // The last member has to stay, so this request cannot empty the team.
        Rule.Require(owned.Team.Count > 1);
        owned.Team.Remove(member);
        owned.Storage.Add(member);
        request.Reply(PutInStorage_Succeed);
    }

    static void SwapSlots(Request request)
    {
        var team = request.Player.Monsters.Team;
        // Slots count from 1 and indexes from 0, so 1 and 3 swap team[0] and team[2]; equal slots
        // change nothing.
        var (first, second) = (request.Payload.Int(1, team.Count) - 1, request.Payload.Int(1, team.Count) - 1);
        (team[first], team[second]) = (team[second], team[first]);
        request.Reply(UpdTeamOrder_Succeed);
    }
}
