/*
 * Loads the stamina rules and the daily presents once, and answers from them, including the
 * stamina cap for a role level.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Role;

namespace Ember.Client.UI;

/// <summary>The stamina rules and the daily stamina presents.</summary>
public sealed class FDRoleInfo : TableSingleton<FDRoleInfo>
{
    readonly List<PhyPresentBean> phyPresents = [];
    PhysicalBean physicalBean = new();

    public override void Load(TableStore tables)
    {
        // Only the first row counts, and the table must have one, or loading throws here.
        physicalBean = tables.Rows(GameTables.Physical)[0];
        phyPresents.AddRange(tables.Rows(GameTables.PhysicalPresents).Select(row => new PhyPresentBean(row)));
    }

    public int GetMaxPhysaic(int roleLV) => physicalBean.CapAt(roleLV);

    public PhysicalBean GetPhyBean() => physicalBean;

    public List<PhyPresentBean> GetPhyPresents() => phyPresents;
}
