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

    static readonly Tab[] Tabs =
    [
        new(
            ShopType.VIP,
            VIP_Privilege.VIPShop,
            Area_RefreshVIPShopRequest,
            Area_TimerRefreshVIPShopRequest,
            row => row.price_diamond
        ),
        new(
            ShopType.TimeGate,
            VIP_Privilege.TGateShop,
            Area_RefreshTGShopRequest,
            Area_TimerRefreshTGShopRequest,
            row => row.price_tgfrga
        ),
        new(
            ShopType.Nut,
            VIP_Privilege.NutShop,
            Area_RefreshNutShopRequest,
            Area_TimerRefreshNutShopRequest,
            row => row.price_nut
        ),
        new(
            ShopType.Soul,
            VIP_Privilege.SoulShop,
            Area_RefreshSoulShopRequest,
            Area_TimerRefreshSoulShopRequest,
            row => row.price_soul
        ),
    ];

    public override IEnumerable<Route> Routes =>
        Tabs.SelectMany<Tab, Route>(tab =>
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

    static void PaidRefresh(Request request, Tab tab)
    {
        var player = request.Player;
        var (settings, stock) = (Settings(player, tab), Current(player, tab));
        player.UsePrivilege(tab.Privilege);
        player.Pay(settings.payType, settings.refresh_cost);
        stock.Goods = Draw(player, tab);
        request.Reply(Succeed, stock.Goods.Keys);
    }

    static (string Goods, DateTime NextRefresh) Entries(Player player, Tab tab)
    {
        var stock = Current(player, tab);
        return (Packed.Counts(',', stock.Goods), stock.NextRefresh);
    }

    static Stock Current(Player player, Tab tab)
    {
        var stocks = player.Get<RotatingShopState>().Tabs;
        if (stocks.TryGetValue(tab.Type, out var stock) && player.Now < stock.NextRefresh)
            return stock;

        var next = Cells
            .Texts(Settings(player, tab).AutoRefreshTimer)
            .Select(time => player.Now.Date + Cells.Time(time).ToTimeSpan())
            .Min(today => today > player.Now ? today : today.AddDays(1));
        return stocks[tab.Type] = new() { Goods = Draw(player, tab), NextRefresh = next };
    }

    static OrderedDictionary<string, int> Draw(Player player, Tab tab)
    {
        var priced = player.Tables.Rows(GameTables.ShopSCenterRotating).Where(row => tab.Price(row) > 0).ToArray();
        player.Random.Shuffle(priced);
        return new(priced.Take(GoodsPerTab).Select(row => KeyValuePair.Create(row.hashId, 0)));
    }

    static CF_ShopSetsBean Settings(Player player, Tab tab) =>
        player.Tables.Row(GameTables.ShopSCenterTabs, row => row.shop_type == tab.Type);

    sealed record Tab(
        ShopType Type,
        VIP_Privilege Privilege,
        int PaidArea,
        int TimedArea,
        Func<CF_ShopAllItemsBean, int> Price
    );
}
