namespace Ember.Tables.Activities;

/// <summary>The VIP level and stamina of a quick pass.</summary>
public sealed class TGateQuickPassBean(CF_TGateQuickPassBean row)
{
    public int need_vip_lv = row.need_vip_lv;
    public int cost_phy = row.cost_phy;
}
