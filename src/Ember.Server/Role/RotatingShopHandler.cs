using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.GlobleInfoProtocol;
using Stock = Ember.Server.Role.RotatingShopState.Stock;

namespace Ember.Server.Role;

/// <summary>Pushes the VIP and shops record, and restocks the rotating tabs by the clock or for a price.</summary>
sealed class RotatingShopHandler() : Handler(ServerProtocol.Gaming, GamingType.GlobleInfo2)
{
    const int GoodsPerTab = 6;

    static IReadOnlyList<RotatingTab> Tabs => RotatingTabs.All;

    public override IEnumerable<Route> Routes =>
        Tabs.SelectMany<RotatingTab, Route>(tab =>
            [
                On(tab.PaidArea, request => PaidRefresh(request, tab), Failed),
                On(tab.TimedArea, request => request.Reply(Succeed, Entries(request.Player, tab)), Failed),
            ]
        );

    public override Stage Stage => Stage.Records;

    public override void OnEnterGame(Player player)
    {
        var vip = player.VipToday();
        Push(
            player,
            Area_GlobleInfo2SelectResponse,
            GlobleInfoSelect_Succeed,
            Packed.Counts(',', vip.Uses),
            ServerDate.Format(vip.LastUse),
            Tabs.Select(tab => Entries(player, tab))
        );
    }

    static void PaidRefresh(Request request, RotatingTab tab)
    {
        var player = request.Player;
        var (settings, stock) = (player.Settings(tab), Current(player, tab));
        player.UsePrivilege(tab.Privilege);
        player.Pay(settings.payType, settings.refresh_cost);
        stock.Goods = Draw(player, tab);
        request.Reply(Succeed, stock.Goods.Keys);
    }

    static (string Goods, DateTime NextRefresh) Entries(Player player, RotatingTab tab)
    {
        var stock = Current(player, tab);
        return (Packed.Counts(',', stock.Goods), stock.NextRefresh);
    }

    /// <summary>The tab's goods, restocked first if their time is up.</summary>
    public static Stock Current(Player player, RotatingTab tab)
    {
        var stocks = player.Get<RotatingShopState>().Tabs;
        if (stocks.TryGetValue(tab.Type, out var stock) && player.Now < stock.NextRefresh)
            return stock;

        var next = Cells
            .Texts(player.Settings(tab).AutoRefreshTimer)
            .Select(time => player.Now.Date + Cells.Time(time).ToTimeSpan())
            .Min(today => today > player.Now ? today : today.AddDays(1));
        return stocks[tab.Type] = new() { Goods = Draw(player, tab), NextRefresh = next };
    }

    static OrderedDictionary<string, int> Draw(Player player, RotatingTab tab)
    {
        var priced = player.Tables.Rows(GameTables.ShopSCenterRotating).Where(row => tab.Price(row) > 0).ToArray();
        // One draw of the world's dice, whatever the table holds, so that a row added to the shop does not move
        // every roll that comes after the restock.
        new Random(player.Random.Next()).Shuffle(priced);
        return new(priced.Take(GoodsPerTab).Select(row => KeyValuePair.Create(row.hashId, 0)));
    }
}
