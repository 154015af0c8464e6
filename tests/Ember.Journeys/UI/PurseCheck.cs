using Ember.Client.UI;
using Ember.Server.Core;

namespace Ember.Journeys.UI;

/// <summary>Client and server agree on coins and diamonds.</summary>
sealed class PurseCheck : StateCheck
{
    public override void Compare(Player server)
    {
        Same("coins", server.Role.Coins, RoleDispatch.Coins);
        Same("diamonds", server.Role.Diamonds, RoleDispatch.Diamonds);
    }
}
