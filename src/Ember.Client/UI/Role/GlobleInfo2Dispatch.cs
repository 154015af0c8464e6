using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Items;
using static Ember.Protocol.GlobleInfoProtocol;

namespace Ember.Client.UI;

/// <summary>Counts the uses of VIP privileges, and keeps the goods of the four rotating shop tabs.</summary>
public sealed class GlobleInfo2Dispatch() : Dispatch<GlobleInfo2Dispatch>(ServerProtocol.Gaming, GamingType.GlobleInfo2)
{
    /// <summary>In the order of the push. A reply comes in the area after its request's.</summary>
    static readonly OrderedDictionary<ShopType, (VIP_Privilege Privilege, int Paid, int Timed)> Tabs = new()
    {
        [ShopType.VIP] = (VIP_Privilege.VIPShop, Area_RefreshVIPShopRequest, Area_TimerRefreshVIPShopRequest),
        [ShopType.TimeGate] = (VIP_Privilege.TGateShop, Area_RefreshTGShopRequest, Area_TimerRefreshTGShopRequest),
        [ShopType.Nut] = (VIP_Privilege.NutShop, Area_RefreshNutShopRequest, Area_TimerRefreshNutShopRequest),
        [ShopType.Soul] = (VIP_Privilege.SoulShop, Area_RefreshSoulShopRequest, Area_TimerRefreshSoulShopRequest),
    };

    /// <summary>A tab has new goods; true when the player paid for them, false when its time had come.</summary>
    public event Action<ShopType, bool>? Restocked;

    /// <summary>Empty until the server has pushed it.</summary>
    public GlobleInfo2Bean GInfo2Bean { get; private set; } = new();

    public int GetMaxVIPLimit(VIP_Privilege privilege) =>
        FixedDataPurchaseItems.Instance.GetVIPBean(RoleDispatch.Instance.vip)?.privil_count[privilege] ?? 0;

    /// <summary>The uses left today.</summary>
    public int GetVIPLimit(VIP_Privilege privilege) => GetMaxVIPLimit(privilege) - Used(privilege);

    /// <summary>Counts one use, unless none is left, and gives the uses made.</summary>
    public int UpdateVIPLimit(VIP_Privilege privilege, bool StartTimer)
    {
        if (StartTimer)
            GlobleCDTimerVIPLimit.Instance.initTimer2();
        if (GetVIPLimit(privilege) > 0)
            GInfo2Bean.dic_vip_limit[privilege] = Used(privilege) + 1;
        return Used(privilege);
    }

    /// <summary>False once the row has been bought.</summary>
    public bool GetShopBuyState(ShopType tab, string hashId) =>
        GInfo2Bean.Shops[tab].Goods.GetValueOrDefault(hashId) < 1;

    public void UpdateShopItemState(ShopType tab, string hashId) => CountBought(tab, hashId, 1);

    /// <summary>Makes a good buyable again, after the server refused its purchase.</summary>
    public void UndoShopItemState(ShopType tab, string hashId) => CountBought(tab, hashId, -1);

    void CountBought(ShopType tab, string hashId, int change)
    {
        var goods = GInfo2Bean.Shops[tab].Goods;
        if (goods.TryGetValue(hashId, out var count))
            goods[hashId] = Math.Max(0, count + change);
    }

    /// <summary>What to undo for each paid refresh that awaits its reply, oldest first.</summary>
    readonly Queue<Action> refreshTakeBacks = new();

    /// <summary>Asks for new goods, whose price the caller has paid; a refusal runs <paramref name="takeBack"/>.</summary>
    public void RefreshShopRequest(ShopType tab, Action takeBack)
    {
        SendTakingBack(refreshTakeBacks, takeBack, Tabs[tab].Paid);
    }

    public void TimerRefreshShopRequest(ShopType tab) => Send(Tabs[tab].Timed);

    protected override Action<MsgFormart>? HandlerOf(int area)
    {
        foreach (var (type, tab) in Tabs)
        {
            if (area == tab.Paid + 1 || area == tab.Timed + 1)
                return reply => OnRefreshed(reply, type, paid: area == tab.Paid + 1);
        }
        return area == Area_GlobleInfo2SelectResponse ? GlobleInfo2SelectResponse : null;
    }

    int Used(VIP_Privilege privilege) => GInfo2Bean.dic_vip_limit.GetValueOrDefault(privilege);

    void GlobleInfo2SelectResponse(MsgFormart push)
    {
        if (push.command != GlobleInfoSelect_Succeed)
        {
            Log.Info("返回全局信息2失敗");
            return;
        }

        var payload = push.Payload();
        var bean = new GlobleInfo2Bean
        {
            dic_vip_limit = payload.Counts(',', pair => pair.Enum<VIP_Privilege>()),
            consume_date = payload.Text(),
        };
        foreach (var tab in Tabs.Keys)
            bean.Shops[tab] = ReadStock(payload);

        GInfo2Bean = bean;
        GlobleCDTimerVIPLimit.Instance.initTimer(bean.consume_date);
    }

    void OnRefreshed(MsgFormart reply, ShopType tab, bool paid)
    {
        var takeBack = paid && refreshTakeBacks.TryDequeue(out var undo) ? undo : null;
        if (reply.command != Succeed)
            takeBack?.Invoke();
        switch (reply.command)
        {
            case Succeed when paid:
                var goods = reply.Payload().Rest().Distinct().Select(id => KeyValuePair.Create(id, 0));
                GInfo2Bean.Shops[tab] = GInfo2Bean.Shops[tab] with { Goods = new(goods) };
                UpdateVIPLimit(Tabs[tab].Privilege, true);
                break;
            case Succeed:
                GInfo2Bean.Shops[tab] = ReadStock(reply.Payload());
                break;
            case Failed:
                Log.Info("Failed");
                return;
            default:
                Log.Error("出错");
                return;
        }
        Restocked?.Invoke(tab, paid);
    }

    static ShopStock ReadStock(PayloadReader payload) =>
        new(payload.Counts(',', pair => pair.Text(), Indexing.LogRepeatedItem), payload.Text());
}
