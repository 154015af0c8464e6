/*
 * Routes the recovery requests made outside battle. The item requests share one body, which Use
 * builds for a given kind of item and its two result codes; it finds the monster on the team,
 * checks the item, applies it and replies. Healing the whole team has a handler of its own and
 * involves no item.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Monsters;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.RestoreProtocol;

namespace Ember.Server.Roster;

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
        ];

    /// <summary>
    /// Runs when the routes are built and only returns the handler; the payload is read later, once
    /// for each request.
    /// </summary>
    static Action<Request> Use(ConSubType kind, int success, int noEffect) =>
        request =>
        {
            var player = request.Player;
            // The payload is read from left to right, so the monster's id must come before the
            // item's.
            var (monster, itemId) = (player.Monsters.OnTeam(request.Payload.Text()), request.Payload.Text());
            // Ties the item to the request it came by: a revival item sent to the HP potion
            // request fails here, before anything is used.
            Rule.Require(player.Tables.Row(GameTables.Items, row => row.hashId == itemId).conSubType == kind);
            var amount = player.UseRecoveryItem(monster, itemId, noEffect);
            // Clearing a status has no amount to report, so that reply carries the monster's id
            // alone.
            if (kind == ConSubType.StatusClear)
                request.Reply(success, monster.Id);
            else
                request.Reply(success, monster.Id, amount);
        };

    static void HealTeam(Request request)
    {
        request.Player.HealTeam();
        request.Reply(ResetAllStatus_Succeed);
    }
}
