/*
 * Shows the player's balances, with a third slot that holds either stamina or the currency picked
 * by the last Show(true). Show chooses the slot and writes the figures; later changes arrive
 * through RefreshPayType and RefreshPhysical, which rewrite the labels and play a zoom on the one
 * that changed. The panel listens to Debits.Paid from Awake until OnDestroy. Its buttons lead to
 * the quick purchase, the purchase panel or a confirmation box, depending on the currency.
 */
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.UI;

/// <summary>The currency bar that panels show above themselves: coins, diamonds, and stamina or one more currency.</summary>
public sealed class Panel_Money : OpenPanel<Panel_Money>
{
    /// <summary>
    /// None has no entry, so a failed lookup means that there is no extra currency to write. A new
    /// ShowType needs an entry here, or the slot would keep the icon and figure of the one before.
    /// </summary>
    static readonly Dictionary<ShowType, (string Item, string Icon)> Slots = new()
    {
        [ShowType.TGShard] = (ItemIds.TimeGateShard, "icon_stone_15"),
        [ShowType.Nut] = (ItemIds.Nut, "icon_Fruit_Miracle"),
        [ShowType.MonSoul] = (ItemIds.MonsterSoul, "icon_mon_soul"),
        [ShowType.Tickets] = (ItemIds.MonsterTicket, "mon_tickets"),
    };

    [Bind]
    public Node root = null!;

    [Bind]
    Label goldLabel = null!,
        diamondLabel = null!,
        lab_physical = null!,
        lab_cdTimer = null!,
        lab_other_paytype = null!;

    [Bind]
    Node btnToBuyGold = null!,
        btnToBuyDiamond = null!,
        btnToBuyPhysical = null!,
        btnToBuyOther = null!;

    [Bind]
    Node obj_physical = null!,
        obj_otherPaytype = null!,
        timerTag = null!;

    [Bind]
    Image otherIcon = null!;

    /// <summary>What the third slot shows; <see cref="None"/> is stamina.</summary>
    public enum ShowType
    {
        None,
        TGShard,
        Nut,
        MonSoul,
        Tickets,
    }

    public ShowType my_showtype { get; private set; }

    /// <summary>Offers stamina or coins for diamonds; the quick purchase fills it in when it wakes.</summary>
    public static Action<string> QuickBuy { get; set; } = _ => { };

    public static void OpenQuickBuy(string itemId) => QuickBuy(itemId);

    public void Show(bool bShow, ShowType showType = ShowType.None)
    {
        root.Active = bShow;
        // Hiding leaves my_showtype as it was, but showing again without an argument puts stamina
        // back in the third slot.
        if (!bShow)
            return;

        my_showtype = showType;
        obj_physical.Active = showType == ShowType.None;
        obj_otherPaytype.Active = showType != ShowType.None;
        if (Slots.TryGetValue(showType, out var slot))
            otherIcon.SpriteName = slot.Icon;
        Write();
    }

    public void RefreshPayType(PayType payType)
    {
        // Coins and diamonds have labels of their own. Another currency counts if it is the one in
        // the third slot: paying with tickets refreshes nothing while the slot shows nuts.
        if (payType == PayType.Coin)
            Refresh(goldLabel);
        else if (payType == PayType.Diamond)
            Refresh(diamondLabel);
        else if (Slots.TryGetValue(my_showtype, out var slot) && slot.Item == ItemIds.Of(payType))
            Refresh(lab_other_paytype);
    }

    public void RefreshPhysical() => Refresh(lab_physical);

    /// <summary>Shows the time to the next point of stamina on a tag under its pill; an empty one hides the tag.</summary>
    public void RefreshTimer(string timer)
    {
        // The text is written even when empty; the tag's active state is what hides it.
        lab_cdTimer.Text = "[b]" + timer;
        timerTag.Active = timer != "";
    }

    protected override void Awake()
    {
        // Looks the panel up at each call, so the hook does nothing while no instance exists. It
        // also resets the third slot to stamina.
        FDUtils.ShowPurse = () => Instance?.Show(true);
        btnToBuyGold.OnClick(() => OpenQuickBuy(ItemIds.Coins));
        btnToBuyPhysical.OnClick(() => OpenQuickBuy(ItemIds.Stamina));
        btnToBuyDiamond.OnClick(ClickGoToPurchase);
        btnToBuyOther.OnClick(ClickBuyOther);
        Debits.Paid += RefreshPayType;
    }

    /// <summary>
    /// The event holds a reference to this panel, and without this line it would go on calling a
    /// destroyed one.
    /// </summary>
    protected override void OnDestroy() => Debits.Paid -= RefreshPayType;

    static void ClickGoToPurchase()
    {
        FDUtils.OpenPurchasePanel();
        Panel_Main.Instance?.ShowUI(true);
    }

    static void OpenStorage()
    {
        // With nothing stored the player gets a tip instead. Otherwise the shop and the details
        // are deleted from the load callback, not before the load is asked for.
        if (TeamView.HasStored())
            UICore.Instance.LoadUI(
                GameUIType.Panel_MonStorage,
                fl: _ =>
                {
                    UICore.Instance.DeletePanel(GameUIType.Panel_Shop_SCenter);
                    // The bar also shows souls over the details of a stored monster.
                    UICore.Instance.DeletePanel(GameUIType.Panel_MDetails);
                }
            );
        else
            GetAwardsManager.Tip("k5017");
    }

    void Write()
    {
        // Rewrites every balance, whichever changed, so a caller needn't know which others are out
        // of date.
        goldLabel.Text = $"[b]{RoleDispatch.Coins}";
        diamondLabel.Text = $"[b]{RoleDispatch.Diamonds}";
        lab_physical.Text = "[b]" + RoleDispatch.Instance.physical_str();
        if (Slots.TryGetValue(my_showtype, out var slot))
            lab_other_paytype.Text = $"[b]{FDUtils.Items.Count(slot.Item)}";
    }

    void Refresh(Label changed)
    {
        // Nothing is lost by skipping a hidden bar, since Show writes all figures when it comes
        // up.
        if (!root.Active)
            return;

        Write();
        changed.Node.Require<Zoom>().Play();
    }

    void ClickBuyOther() =>
        UIConfirmationBox.With(box =>
        {
            var (settings, ticket) = (FDSetsAllServer.AllServerBean, Localization.Get("k706480"));
            // The slot is read when the box calls back, not at the click. Souls get a button that
            // leads to the storage, while shards and tickets get text with a null action.
            if (my_showtype == ShowType.TGShard)
                box.Show(LocalizationEx.Get("k8404"), null);
            else if (my_showtype == ShowType.MonSoul)
                box.Show(
                    LocalizationEx.Get("k71112"),
                    Localization.Get("k8403"),
                    Localization.Get("k8007"),
                    OpenStorage,
                    null
                );
            else if (my_showtype == ShowType.Tickets)
                box.Show(
                    Localization.Format(
                        "k8398",
                        settings.diamond_one_tickets,
                        ticket,
                        settings.diamond_ten_tickets,
                        ticket
                    ),
                    null
                );
        });
}
