/*
 * Answers the client's requests during a battle. Routes lead to a handler that reads the payload,
 * checks it with Rule and applies the cost, such as a PP, an orb or an item. The handler then
 * usually calls PlayTurn, which runs the turn, replies with its record and, once the status is no
 * longer Continue, closes the battle through Spoils. The Fight kept on the player is the state
 * they share, so a request without one is refused, except for calling off.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.PVEProtocol;

namespace Ember.Server.Battle;

/// <summary>The player's commands. Each is checked before it changes anything, as a battle cannot be undone.</summary>
sealed class BattleHandler() : Handler(ServerProtocol.Battle, BattleType.PVE)
{
    public override IEnumerable<Route> Routes =>
        [
            Command(Area_UseSkillRequest, UseSkill, UseSkill_InvalidMessage),
            Command(Area_CatchMonsterRequest, Catch, CatchMonster_InvalidMessage, CatchMonster_DontAct),
            Command(Area_UseItemsRequest, UseItem, UseItems_InvalidMessage, UseItems_DontAct),
            Command(Area_ChangeMonterRequest, Change, ChangeMonter_InvalidMessage, ChangeMonter_DontAct),
            On(Area_RunawayRequest, Leave, Runaway_InvalidMessage),
            Command(Area_TeamerAutoSkillRequest, LetAllyAct, TeamerAutoSkill_InvalidMessage),
        ];

    Route Command(int area, Action<Request, Fight> handle, int failure, int? whenStopped = null) =>
        On(area, request => Obey(request, handle, whenStopped), failure);

    /// <summary>
    /// With a result in whenStopped, a monster that loses this turn plays it without a move: the
    /// handler is skipped, so no orb or item is spent. Without one, the handler runs all the same.
    /// Once the enemy is driven off, the handler runs too, so that the player can leave.
    /// </summary>
    static void Obey(Request request, Action<Request, Fight> handle, int? whenStopped)
    {
        var battle = Rule.Found(request.Player.Battle);
        if (whenStopped is { } result && battle.Me.IsStopped && !battle.EnemyDrivenOff)
            PlayTurn(request, battle, result);
        else
            handle(request, battle);
    }

    static void UseSkill(Request request, Fight battle)
    {
        var (me, skillId) = (battle.Me, request.Payload.Text());
        var aim = request.Payload.HasMore ? request.Payload.Enum<PVETeam>() : PVETeam.PVEen1;
        // An unknown skill counts as 0 PP, so it is refused just like an exhausted one.
        Rule.Require(me.Stands && me.Monster.Skills.GetValueOrDefault(skillId) > 0);

        // The client takes the PP when it asks, whatever comes of the skill.
        me.Monster.Skills[skillId]--;
        PlayTurn(request, battle, UseSkill_Succeed, new(me, battle.Bestiary.Skill(skillId), aim));
    }

    static void Catch(Request request, Fight battle)
    {
        var (player, orbId) = (request.Player, request.Payload.Text());
        var orb = player.Tables.Row(GameTables.Items, row => row.hashId == orbId);
        var strength = player.Tables.Row(GameTables.ItemExtra, row => row.ItemId == orbId).val2;
        Rule.Require(orb.conSubType == ConSubType.MonBall && battle.Me.Stands && player.HasRoomForMonster);
        Rule.Require(battle.Setup.IsWild || battle.Setup.Kind == BattleKind.Myth);
        // The orb is spent only after both checks, but before the roll, so a failed catch costs it
        // too. A myth passes the checks and then fails without a roll.
        player.Bag.Take(orbId);

        var wild = battle.Foes(battle.Me).First();
        // For a Normal species with no condition and an orb strength of 1, the chance is 32% at
        // full HP and 64% at half.
        var rarity = battle.Bestiary.Species(wild.Monster.SpeciesId).rare;
        if (!battle.Setup.IsWild)
            PlayTurn(request, battle, CatchMyth_Failed_NotWeak);
        else if (!battle.Roll(Formulas.CatchChance(rarity, wild.Health, wild.Monster.Condition, strength)))
            PlayTurn(request, battle, CatchMonster_Failed);
        else
        {
            request.Reply(CatchMonster_Succeed, player.Record(player.Adopt(wild.Monster)));
            Spoils.Close(player, battle, BattleOutcome.Caught);
        }
    }

    static void UseItem(Request request, Fight battle)
    {
        var player = request.Player;
        var (monster, itemId) = (player.Monsters.OnTeam(request.Payload.Text()), request.Payload.Text());
        var kind = player.Tables.Row(GameTables.Items, row => row.hashId == itemId).conSubType;
        Rule.Require(battle.Me.Stands && !(battle.BarsPotions && kind == ConSubType.HPPotion));

        // The item works before the turn is played, so the foes meet the monster as it is after
        // the recovery.
        var value = player.UseRecoveryItem(monster, itemId, hpScale: battle.Setup.HpScale);
        PlayTurn(request, battle, UseItems_Succeed, lead: Payload.Of(monster.Id, value));
    }

    static void Change(Request request, Fight battle)
    {
        var (me, order) = (battle.Me, request.Payload.Int());
        Rule.Require(me.Bench.Contains(order));
        Rule.Require(!me.IsHeld, ChangeMonter_NotAllowed);

        // Read before SendIn, because Stands looks at whichever monster is on the field. Replacing
        // a fallen monster costs no turn; withdrawing a standing one does, and the newcomer is the
        // one the foes then face.
        var isFree = !me.Stands;
        me.SendIn(order);
        if (isFree)
            request.Reply(ChangeMonter_Succeed, order);
        else
            PlayTurn(request, battle, ChangeMonter_Succeed, lead: Payload.Of(order));
    }

    static void Leave(Request request)
    {
        // Calling off bypasses Obey, which would refuse without a running battle and could turn
        // the request into a lost turn.
        if (request.Payload.Peek() == Runaway_CalledOff)
            CallOff(request);
        else
            Obey(request, RunAway, Runaway_DontAct);
    }

    /// <summary>Like a battle that is left by quitting the game, it costs and pays nothing.</summary>
    static void CallOff(Request request)
    {
        var player = request.Player;
        request.Reply(Runaway_Succeed);
        if (player.Battle is { } battle)
            Spoils.Close(player, battle, BattleOutcome.CalledOff);
        TeamHandler.PushTeam(player);
    }

    static void RunAway(Request request, Fight battle)
    {
        // A refused flight is only a reply: no turn is played, and the battle stays as it was.
        if (!battle.AllowsFlight)
        {
            request.Reply(Runaway_Failed);
            return;
        }

        request.Reply(Runaway_Succeed);
        Spoils.Close(request.Player, battle, BattleOutcome.Fled);
    }

    static void LetAllyAct(Request request, Fight battle)
    {
        // With an ally still standing, the battle goes on after the player's last monster falls;
        // this plays such a turn without a move of the player's.
        Rule.Require(battle.Me.IsBeaten);
        PlayTurn(request, battle, TeamerAutoSkill_Succeed);
    }

    static void PlayTurn(Request request, Fight battle, int result, Move? move = null, List<string>? lead = null)
    {
        var record = Turn.Play(battle, move);
        // The status is worked out from the monsters' HP, so it must be read after the turn. The
        // rewards are awarded while the reply is being put together, and the battle is closed only
        // after that reply.
        var won = battle.Status is BatStatus.Win or BatStatus.TeamWin;
        request.Reply(result, lead ?? [], record, won ? Spoils.Award(request.Player, battle) : []);
        if (battle.Status != BatStatus.Continue)
            Spoils.Close(request.Player, battle, won ? BattleOutcome.Won : BattleOutcome.Lost);
    }
}
