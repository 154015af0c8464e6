using Ember.Client.UI;
using Ember.Server.Core;

namespace Ember.Journeys.UI;

/// <summary>Client and server agree on the trainer's level, experience and stamina.</summary>
sealed class RoleCheck : StateCheck
{
    public override void Compare(Player server)
    {
        var role = RoleDispatch.Instance;
        Same("level and experience", (server.Role.Level, server.Role.Exp), (role.Level, role.EXP));
        Same("stamina", (server.Role.Stamina, server.Role.MaxStamina), (role.physical, role.max_physical));
    }
}
