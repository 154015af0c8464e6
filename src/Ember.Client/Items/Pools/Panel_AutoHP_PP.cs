/*
 * Shows a gauge for each of three pools and the offer of the chosen one, and sells a fixed number
 * of points for coins. One pool number runs through all of it: it picks the toggle, the entry of
 * Pools, the elements of the server settings and the value sent in the request. Buy checks,
 * debits, credits and redraws locally, then reports the purchase without waiting for a reply.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;

namespace Ember.Client.Items;

/// <summary>Sells charges for the three pools that heal the team by themselves.</summary>
public sealed class Panel_AutoHP_PP : UISingleton<Panel_AutoHP_PP>
{
    /// <summary>
    /// An entry's position is its pool number. Changing the order here alone would join a pool to
    /// another one's price, limit and gauge.
    /// </summary>
    static readonly Pool[] Pools =
    [
        new(
            "icon_goods_HP03",
            "FF0000",
            "k900011",
            "pool_hp_amount",
            info => info.auto_hp,
            (info, points) => info.setAuto_hp(points)
        ),
        new(
            "icon_goods_PP02",
            "1E90FF",
            "pool_pp_offer",
            "pool_pp_amount",
            info => info.auto_pp,
            (info, points) => info.setAuto_pp(points)
        ),
        new(
            "icon_Agent_all",
            "FF00FF",
            "pool_buff_offer",
            "pool_buff_amount",
            info => info.auto_buff,
            (info, points) => info.setAuto_buff(points)
        ),
    ];

    [Bind]
    ToggleGroup offers = null!;

    [Bind]
    Image SelectItemIcon = null!;

    [Bind]
    Label SelectItemContent = null!,
        SelectItemPrice = null!;

    [Bind]
    Node BtnConfirm = null!,
        btnClose = null!;

    /// <summary>
    /// The bean must be loaded before the panel starts, as Start already reads it to fill the
    /// gauges.
    /// </summary>
    static GlobleInfoBean globleInfo => GlobleInfoDispatch.Instance.globleInfoBean!;

    protected override void Start()
    {
        btnClose.OnClick(this.Dismiss);
        BtnConfirm.OnClick(() => Buy(offers.Selected));
        offers.Changed = ShowOffer;
        for (var pool = 0; pool < Pools.Length; pool++)
            ShowPool(pool);
        ShowOffer((int)AutoType.HP);
    }

    /// <summary>
    /// Each toggle carries its own gauge, so a Bar has to sit below every toggle's node.
    /// </summary>
    Bar GaugeOf(int pool) => offers.Toggles[pool].Node.GetInChildren<Bar>()!;

    void ShowPool(int pool) =>
        GaugeOf(pool).Show(Pools[pool].Points(globleInfo), FDSetsAllServer.AllServerBean.auto_max[pool]);

    void ShowOffer(int pool)
    {
        var settings = FDSetsAllServer.AllServerBean;
        SelectItemIcon.Sprite = Pictures.Get(Pools[pool].Icon);
        SelectItemPrice.Text = settings.auto_price[pool].ToString(CultureInfo.InvariantCulture);
        var offer = Pools[pool];
        // The colour tag opens before the first line and is closed by [-] after the second, so it
        // covers both.
        SelectItemContent.Text =
            $"[{offer.Colour}]{LocalizationEx.Get(offer.OfferKey)}\n"
            + $"{Localization.Format(offer.AmountKey, settings.auto_num[pool])}[-]";
    }

    void Buy(int pool)
    {
        var settings = FDSetsAllServer.AllServerBean;
        var (price, points) = (settings.auto_price[pool], settings.auto_num[pool]);
        // Coins are tested first, so a poor player with a full pool sees k4005. The whole pack
        // must fit: with a limit of 1000 and a pack of 300, a pool at 700 may buy and one at 701
        // may not.
        var refusal =
            RoleDispatch.Coins < price ? "k4005"
            : Pools[pool].Points(globleInfo) + points > settings.auto_max[pool] ? "k2044"
            : null;
        if (refusal is not null)
        {
            GetAwardsManager.Tip(refusal);
            return;
        }

        GaugeOf(pool).Node.Require<Zoom>().Play();
        RoleDispatch.Instance.setCoins(-price);
        Pools[pool].Add(globleInfo, points);
        // Comes after Add, because the gauge reads the new total from the bean.
        ShowPool(pool);
        // Only the pool number is sent, without price or points.
        FDUtils.SendMsgToServ(
            ServerProtocol.Gaming,
            GamingType.GlobleInfo,
            GlobleInfoProtocol.Area_AutoRecoveryRequest,
            Payload.Of(pool)
        );
    }

    /// <summary>
    /// Points reads the current total, while Add receives just the points bought.
    /// </summary>
    sealed record Pool(
        string Icon,
        string Colour,
        string OfferKey,
        string AmountKey,
        Func<GlobleInfoBean, int> Points,
        Action<GlobleInfoBean, int> Add
    );
}
