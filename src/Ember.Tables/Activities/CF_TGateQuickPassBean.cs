using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>What passing a floor of the time gate quickly requires.</summary>
public sealed class CF_TGateQuickPassBean
{
    [Key]
    public int floor;
    public int need_vip_lv;
    public int cost_phy;
}
