/*
 * Indexes the VIP levels and the description keys of their privileges when the tables load, and
 * answers lookups from these two dictionaries. GetVIPBean gives null for a level without a row.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.UI;

/// <summary>The VIP levels and their privileges.</summary>
public sealed class FixedDataPurchaseItems : TableSingleton<FixedDataPurchaseItems>
{
    readonly Dictionary<int, VIPBean> dic_vip = [];
    readonly Dictionary<VIP_Privilege, string> privil_desc = [];

    /// <summary>
    /// The appended 0 keeps Max from throwing while no levels are loaded; the highest level is then
    /// 0.
    /// </summary>
    public int MaxVIPLevel => dic_vip.Keys.Append(0).Max();

    public override void Load(TableStore tables)
    {
        dic_vip.AddFirsts(
            tables.Rows(GameTables.PurchaseItemsVIP),
            row => row.vip_level,
            row => new VIPBean(row, Indexing.LogRepeatedItem)
        );
        privil_desc.AddFirsts(
            tables.Rows(GameTables.PurchaseItemsPrivileges),
            row => row.privilege,
            row => row.des_key
        );
    }

    public Dictionary<int, VIPBean> GetVIPData() => dic_vip;

    public VIPBean? GetVIPBean(int vip_level) => dic_vip.GetValueOrDefault(vip_level);

    public string GetVIPDesc(VIP_Privilege privilege) => RowTexts.OrEmpty(privil_desc.GetValueOrDefault(privilege));

    public int GetMaxVIPLV() => MaxVIPLevel;

    /// <summary>
    /// Tests for equality with the highest loaded level, so it depends on both the tables and the
    /// role record.
    /// </summary>
    public bool IsMaxVIPLV() => RoleDispatch.Instance.vip == MaxVIPLevel;
}
