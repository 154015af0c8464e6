using Ember.Server.Storage;
using Ember.Tables.Items;

namespace Ember.Server.Role;

/// <summary>How often each VIP privilege was used on the day of the last use.</summary>
[SaveSection("VipState")]
public sealed class VipState
{
    [SaveName("Uses")]
    public OrderedDictionary<VIP_Privilege, int> Uses { get; } = [];

    /// <summary>Null while no use is counted.</summary>
    [SaveName("LastUse")]
    public DateTime? LastUse { get; set; }
}
