/*
 * Answers recovery requests for monsters on the team. The four item routes share Use, which binds
 * an item kind and its reply codes and leaves the effect to UseRecoveryItem. SpendPools instead
 * draws on the player's GlobalState, where HP, PP and cures have separate pools, and HealTeam
 * restores the whole team without taking anything.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Monster;
using static Ember.Protocol.RestoreProtocol;

namespace Ember.Server.Monster;

/// <summary>Recovery outside battle.</summary>
sealed class RestoreHandler() : Handler(ServerProtocol.Monster, MonsterType.Restore)
{
    public override IEnumerable<Route> Routes =>
        [
            On(
                Area_UseHPPotionRequest,
                Use(ConSubType.HPPotion, UseHPPotion_Succeed, UseHPPotion_NoEffect),
                UseHPPotion_InvalidMessage
            ),
            On(
                Area_UsePPPotionRequest,
                Use(ConSubType.PPPotion, UsePPPotion_Succeed, UsePPPotion_NoEffect),
                UsePPPotion_InvalidMessage
            ),
            On(
                Area_UseStatusClearRequest,
                Use(ConSubType.StatusClear, UseStatusClear_Succeed, UseStatusClear_NoEffect),
                UseStatusClear_InvalidMessage
            ),
            On(
                Area_RevivalHerbRequest,
                Use(ConSubType.Revive, RevivalHerb_Succeed, RevivalHerb_NoEffect),
                RevivalHerb_InvalidMessage
            ),
            On(Area_ResetAllStatusRequest, HealTeam, ResetAllStatus_InvalidMessage),
            On(Area_AutoHP_PPRequest, SpendPools, AutoHP_PP_InvalidMessage),
        ];

    static Action<Request> Use(ConSubType kind, int success, int noEffect) =>
        request =>
        {
            var player = request.Player;
            var (monster, itemId) = (player.Monsters.OnTeam(request.Payload.Text()), request.Payload.Text());
            // UseRecoveryItem picks its effect from the item, so without this check an item of
            // another kind could work here and be answered with the wrong codes.
            Rule.Require(player.Tables.Row(GameTables.Items, row => row.hashId == itemId).conSubType == kind);
            var amount = player.UseRecoveryItem(monster, itemId, noEffect);
            if (kind == ConSubType.StatusClear)
                request.Reply(success, monster.Id);
            else
                request.Reply(success, monster.Id, amount);
        };

    static void SpendPools(Request request)
    {
        var (player, payload) = (request.Player, request.Payload);
        // The payload repeats a monster id followed by its flags, joined by semicolons, and gets
        // one reply at the end.
        while (payload.HasMore)
        {
            var monster = player.Monsters.OnTeam(payload.Text());
            foreach (var flag in payload.Split(';').Each(flags => flags.Enum<RestoreFlag>()))
                Spend(player.Get<GlobalState>(), player.Bestiary, monster, flag);
        }
        request.Reply(AutoHP_PP_Succeed);
    }

    static void Spend(GlobalState pools, Bestiary bestiary, MonsterRecord monster, RestoreFlag flag)
    {
        switch (flag)
        {
            case RestoreFlag.Hp:
                // With 30 in the pool and 50 HP missing, 30 are restored and the pool is left at
                // 0.
                var hp = Math.Min(pools.AutoHp, bestiary.MaxHp(monster) - monster.Hp);
                Rule.Require(hp > 0);
                (monster.Hp, pools.AutoHp) = (monster.Hp + hp, pools.AutoHp - hp);
                break;
            case RestoreFlag.Pp:
                var pp = Math.Min(pools.AutoPp, bestiary.MissingPp(monster));
                Rule.Require(pp > 0);
                // AddPp raises each skill by the amount up to its own limit, while the pool pays
                // only once: with 10 in the pool and skills lacking 5 and 12, they gain 5 and 10
                // for 10 PP.
                bestiary.AddPp(monster, pp);
                pools.AutoPp -= pp;
                break;
            case RestoreFlag.Condition:
                // A cure costs one, whatever the condition.
                Rule.Require(pools.AutoBuff > 0 && monster.Condition != MonState.None);
                (monster.Condition, pools.AutoBuff) = (MonState.None, pools.AutoBuff - 1);
                break;
        }
    }

    static void HealTeam(Request request)
    {
        request.Player.HealTeam();
        request.Reply(ResetAllStatus_Succeed);
    }
}
