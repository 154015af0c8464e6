using Ember.Tables.Items;

namespace Ember.Tables.Items;

/// <summary>When a tab refreshes, what a refresh by hand costs, and its price factor.</summary>
public sealed class ShopSetsBean(CF_ShopSetsBean row)
{
    public List<string> AutoRefreshTimer = Cells.Texts(row.AutoRefreshTimer);
    public PayType payType = row.payType;
    public int refresh_cost = row.refresh_cost;
    public float discount = row.discount;
}
