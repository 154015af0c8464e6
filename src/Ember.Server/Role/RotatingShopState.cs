using Ember.Server.Storage;
using Ember.Tables.Items;

namespace Ember.Server.Role;

/// <summary>What the four rotating tabs of the special shop offer this player.</summary>
[SaveSection("RotatingShopState")]
public sealed class RotatingShopState
{
    [SaveName("Tabs")]
    public Dictionary<ShopType, Stock> Tabs { get; } = [];

    public sealed class Stock
    {
        /// <summary>Times bought, by row id.</summary>
        [SaveName("Goods")]
        public OrderedDictionary<string, int> Goods { get; set; } = [];

        [SaveName("NextRefresh")]
        public DateTime NextRefresh { get; set; }
    }
}
