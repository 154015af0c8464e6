/*
 * Listens for PlayerExpAwarded, adds its amount to the role through GainRoleExp, and pushes the
 * result under one response area.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using static Ember.Protocol.QCommonProtocol;

namespace Ember.Server.Role;

/// <summary>Credits the experience that rewards name, and tells the client.</summary>
sealed class RoleExpHandler() : Handler(ServerProtocol.Quest, QuestType.Common), IListener<PlayerExpAwarded>
{
    public void On(Player player, PlayerExpAwarded award)
    {
        var role = player.Role;
        // The return value picks the shape of the push: level and cap are sent only when the level
        // rose.
        if (player.GainRoleExp(award.Amount))
            Push(player, Area_UpdateRoleEXPLVResponse, Succeed, role.Level, role.Exp, role.MaxExp);
        else
            Push(player, Area_UpdateRoleEXPLVResponse, Succeed, role.Exp);
    }
}
