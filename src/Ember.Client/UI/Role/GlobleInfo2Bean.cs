using Ember.Protocol;
using Ember.Tables.Items;

namespace Ember.Client.UI;

/// <summary>Today's uses of the VIP privileges, and what the rotating shop tabs offer.</summary>
public sealed class GlobleInfo2Bean
{
    public OrderedDictionary<VIP_Privilege, int> dic_vip_limit = [];
    public string consume_date = ServerDate.None;

    public Dictionary<ShopType, ShopStock> Shops { get; } = [];

    public void ResetVIPLimit()
    {
        dic_vip_limit.Clear();
        consume_date = ServerDate.None;
    }
}

/// <summary>One rotating tab: times bought by row id, and when it is next restocked.</summary>
public sealed record ShopStock(OrderedDictionary<string, int> Goods, string RefreshDate);
