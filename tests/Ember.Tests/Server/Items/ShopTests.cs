/*
 * Checks that shop purchases charge the right currency, deliver the right goods and leave the
 * player untouched when refused. Fixed rows are bought by number through Buy. Rotating goods are
 * bought by id, so those tests first call Goods, which asks the server for a tab's current list
 * and picks out the ids. Prices and discounts for rotating goods come from the server's tables,
 * and outcomes are read from server.Player after the request. The last test covers the VIP level,
 * which is settled from the diamonds bought.
 */
using Ember.Protocol;
using Ember.Server.Items;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.ShopItemsProtocol;

namespace Ember.Tests.Server.Items;

public sealed class ShopTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The player starts with 1000 coins and 30 diamonds, and the last two numbers are what must
    /// remain. Fruit row 2 gives 10 pieces for 1000 - 450 = 550 coins, while row 10 of the standing
    /// tab takes all 30 diamonds and no coins.
    /// </summary>
    [Theory]
    [InlineData(Area_SkillBookBuyItemsRequest, 1, "9_1008", 1, 100, 30)]
    // A diamond book costs diamonds, not the fruit whose id the client once took for them.
    [InlineData(Area_SkillBookBuyItemsRequest, 11, "9_1133", 1, 1000, 0)]
    [InlineData(Area_FruitBuyItemsRequest, 2, "8_11", 10, 450, 30)]
    [InlineData(Area_FishingBuyItemsRequest, 3, "5_3", 0, 1000, 30)]
    [InlineData(Area_S_CenterBuyItemsRequest, 10, "6_8", 5, 1000, 0)]
    [InlineData(Area_GameTicketExchItemsRequest, 2, "7_64", 1, 1000, 30)]
    public void AFixedRowIsPaidInItsOwnCurrency(int area, int row, string itemId, int count, int coins, int diamonds)
    {
        server.Arrange(player =>
        {
            (player.Role.Coins, player.Role.Diamonds) = (1000, 30);
            player.Bag.Add(ItemIds.GameTicket, 3);
            player.Bag.Add("8_1", 50);
        });

        var reply = Buy(area, row);

        // An expected count of 0 marks the case that must be refused, so its balances also have to
        // stay at the starting values.
        Assert.Equal(count == 0 ? Buy_InvalidMessage : Buy_Succeed, reply);
        var player = server.Player;
        Assert.Equal((count, coins, diamonds), (player.Held(itemId), player.Role.Coins, player.Role.Diamonds));
        Assert.Equal(50, player.Held("8_1"));
    }

    [Fact]
    public void ARefusedPurchaseCostsNothing()
    {
        server.Arrange(player =>
        {
            player.Role.Coins = 50;
            player.Bag.Add(ItemIds.GameTicket, 30);
        });

        // Short of coins; a ticket row asked for in Time Shards; a pack that the standing tab does not have.
        Assert.Equal(Buy_InvalidMessage, Buy(Area_FruitBuyItemsRequest, 1));
        Assert.Equal(Buy_InvalidMessage, Buy(Area_TimeGateExchItemsRequest, 1));
        Assert.Equal(Buy_InvalidMessage, Buy(Area_S_CenterBuyItemsRequest, 99));

        Assert.Equal(
            (50, 30, 0),
            (server.Player.Role.Coins, server.Player.Held(ItemIds.GameTicket), server.Player.Held("8_11"))
        );
    }

    [Fact]
    public void AStandingPackGivesItsContentsAndStaminaIsCredited()
    {
        // Row 10 costs 30 diamonds, as the fixed-row cases show, so row 9 accounts for the other
        // 20 and the balance ends at exactly 0.
        server.Arrange(player => player.Role.Diamonds = 50);
        var stamina = server.Player.Role.Stamina;

        Assert.Equal(Buy_Succeed, Buy(Area_S_CenterBuyItemsRequest, 9));
        Assert.Equal(Buy_Succeed, Buy(Area_S_CenterBuyItemsRequest, 10));

        var player = server.Player;
        // Stamina goes straight to the role, so 1_5 must not turn up in the bag as an item.
        Assert.Equal((stamina + 30, 0, 0), (player.Role.Stamina, player.Role.Diamonds, player.Held("1_5")));
        Assert.Equal((5, 5, 3), (player.Held("6_3"), player.Held("6_8"), player.Held("6_13")));
    }

    /// <summary>
    /// The good at position 0 is refused at level 0 and sold at level 2; the one at position 4 is
    /// refused at level 2 and sold at level 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(2, 4, false)]
    [InlineData(8, 4, true)]
    public void AVipGoodIsSoldOnceAndOnlyAtItsLevel(int vip, int position, bool sold)
    {
        server.Arrange(player => (player.Role.Vip, player.Role.Diamonds) = (vip, 500));
        var goods = Goods(ShopType.VIP);
        var rows = server.Player.Tables.Rows(GameTables.ShopSCenterRotating);
        // The position counts along the list sorted by sort_priority, not in the order in which
        // the server sent it.
        var id = RotatingGoods
            .Sorted(goods, key => rows.First(row => row.hashId == key).sort_priority)
            .ElementAt(position);
        var good = rows.First(row => row.hashId == id);

        var reply = server.Send(ServerProtocol.Gaming, GamingType.ShopItems, Area_BuyVIPShopItemRequest, id).Reply;

        Assert.Equal(sold ? Buy_Succeed : Buy_InvalidMessage, reply.command);
        if (!sold)
        {
            Assert.Equal(500, server.Player.Role.Diamonds);
            return;
        }
        // Levels start at 1 and rows at 0, so level 2 reads row 1. Level 0 would give index -1,
        // but that case is refused and has returned above.
        var factor = server.Player.Tables.Rows(GameTables.ShopSCenterVIPDiscounts)[vip - 1].discount;
        // The cast drops the fraction of the discounted price, so the expected charge is rounded
        // down.
        Assert.Equal(500 - (int)(good.price_diamond * factor), server.Player.Role.Diamonds);
        Assert.Equal([$"{server.Player.Role.Stamina}"], reply.message);
        // The purchase is counted under the good's id, and with that count at 1 the same request
        // is refused.
        Assert.Equal(1, server.Player.Get<RotatingShopState>().Tabs[ShopType.VIP].Goods[id]);
        Assert.Equal(
            Buy_InvalidMessage,
            server.Send(ServerProtocol.Gaming, GamingType.ShopItems, Area_BuyVIPShopItemRequest, id).Result
        );
    }

    [Fact]
    public void OtherTabsTakeTheirOwnCurrencyAndRefuseGoodsNotOnTheList()
    {
        server.Arrange(player => player.Bag.Add(ItemIds.Nut, 20));
        var id = Goods(ShopType.Nut).First();
        var good = server.Player.Tables.Rows(GameTables.ShopSCenterRotating).First(row => row.hashId == id);
        // The filter asks the server for the list again for each row it tests, so it relies on the
        // list staying the same between requests.
        var missing = server
            .Player.Tables.Rows(GameTables.ShopSCenterRotating)
            .First(row => !Goods(ShopType.Nut).Contains(row.hashId));

        Assert.Equal(Buy_InvalidMessage, Buy(Area_BuyNutShopItemRequest, missing.hashId));
        Assert.Equal(Buy_Succeed, Buy(Area_BuyNutShopItemRequest, id));

        Assert.Equal(20 - good.price_nut, server.Player.Held(ItemIds.Nut));
    }

    [Fact]
    public void TheVipLevelFollowsTheDiamondsBoughtAndIsNeverLowered()
    {
        // 650 bought diamonds settle at level 3. Below, a player at level 5 with none bought keeps
        // that level, so settling can raise it but not lower it.
        server.Arrange(player => player.Get<RecordState>().PurchasedDiamonds = 650);
        server.Arrange(player => player.SettleVip());
        Assert.Equal(3, server.Player.Role.Vip);

        server.Arrange(player => (player.Role.Vip, player.Get<RecordState>().PurchasedDiamonds) = (5, 0));
        server.Arrange(player => player.SettleVip());
        Assert.Equal(5, server.Player.Role.Vip);
    }

    /// <summary>
    /// The first entry holds goods separated by commas, each with fields separated by semicolons
    /// and the id in front: "a;1,b;2" gives a and b.
    /// </summary>
    List<string> Goods(ShopType tab) =>
        [
            .. server
                .Send(
                    ServerProtocol.Gaming,
                    GamingType.GlobleInfo2,
                    RotatingTabs.All.First(each => each.Type == tab).TimedArea
                )
                .Entries[0]
                .Split(',')
                .Select(entry => entry.Split(';')[0]),
        ];

    /// <summary>
    /// The row is an object because fixed offers are named by number and rotating goods by a string
    /// id.
    /// </summary>
    int Buy(int area, object row) => server.Send(ServerProtocol.Gaming, GamingType.ShopItems, area, row).Result;
}
