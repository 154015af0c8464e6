using Ember.Tables.Items;

namespace Ember.Server.Role;

/// <summary>How often each VIP privilege was used on the day of the last use.</summary>
public sealed class VipState
{
    public OrderedDictionary<VIP_Privilege, int> Uses { get; } = [];

    /// <summary>Null while no use is counted.</summary>
    public DateTime? LastUse { get; set; }
}
