using Ember.Tables.Items;

namespace Ember.Server.Role;

/// <summary>What the four rotating tabs of the special shop offer this player.</summary>
public sealed class RotatingShopState
{
    public Dictionary<ShopType, Stock> Tabs { get; } = [];

    public sealed class Stock
    {
        /// <summary>Times bought, by row id.</summary>
        public OrderedDictionary<string, int> Goods { get; set; } = [];
        public DateTime NextRefresh { get; set; }
    }
}
