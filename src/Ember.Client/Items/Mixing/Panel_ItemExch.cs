/*
 * Trades fragments and a price for an item on the client at once, then reports it to the server.
 * initPanel loads a fragment, its rule and the count held, and ClickCombain checks against these,
 * pays, exchanges and redraws. The request carries a callback that undoes both the exchange and
 * the payment if the server refuses. ClosePanel tells the opener to refresh if an exchange was
 * made.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Exchanges a number of item fragments, and a price, for the item they belong to.</summary>
public sealed class Panel_ItemExch : UISingleton<Panel_ItemExch>
{
    [Bind]
    Label lab_sucai_name = null!,
        lab_sucai_num = null!,
        lab_name = null!,
        lab_num = null!,
        lab_desc = null!,
        lab_get_name = null!,
        lab_price = null!;

    [Bind]
    ItemIcon icon_sucai_name = null!,
        icon_name = null!,
        icon_get_name = null!;

    [Bind]
    Image payType = null!;

    [Bind]
    Node btnCombain = null!,
        btnClose = null!;

    ItemBean? sucaiBean;
    ItemExchBean? rule;
    /// <summary>
    /// Read from the bag by initPanel alone, so initPanel must run after each exchange or the next
    /// click would check an old count.
    /// </summary>
    int have_count;
    bool isNeedRefresh;

    /// <summary>Called once as the panel closes, if something was exchanged.</summary>
    public Action? ClosePanelRefresh { get; set; }

    public void initPanel(ItemBean bean)
    {
        sucaiBean = bean;
        rule = FDItemExch.Instance.GetBean(bean.conSubType);
        // Without a rule the labels keep their former content, and ClickCombain returns at its
        // first test.
        if (rule is null)
            return;

        lab_sucai_name.Text = bean.getName();
        icon_sucai_name.Show(bean.hashId);
        have_count = BackPackDispatch.Instance.GetItemCount(bean.hashId);
        // A green that reads on the cream card.
        var colour = have_count < rule.needFragCount ? "FF0000" : "3f8a3a";
        lab_sucai_num.Text = $"[b][{colour}]{have_count}[-]/{rule.needFragCount}";

        payType.Sprite = Pictures.Get(FDUtils.GetPayTypeIcon(rule.payType, false));
        lab_price.Text = rule.exch_price.ToString(CultureInfo.InvariantCulture);

        var target = FDUtils.GetReward(bean.exchItemId);
        lab_name.Text = lab_get_name.Text = target.name;
        lab_desc.Text = target.desc;
        icon_name.Show(target);
        icon_get_name.Show(target);
        lab_num.Text = LocalizationEx
            .Get("k2004", true)
            .Replace(
                "{0}",
                BackPackDispatch.Instance.GetItemCount(bean.exchItemId).ToString(CultureInfo.InvariantCulture)
            );
    }

    protected override void Start()
    {
        btnCombain.OnClick(ClickCombain);
        btnClose.OnClick(ClosePanel);
    }

    void ClickCombain()
    {
        if (sucaiBean is not { } fragment || rule is null)
            return;
        if (have_count < rule.needFragCount)
        {
            GetAwardsManager.Instance?.SetFloatTips(LocalizationEx.Get("k2005", true));
            return;
        }
        // Payment comes after the fragment check, so a player short of fragments pays nothing.
        if (!FDUtils.Payout(rule.payType, rule.exch_price, true))
            return;

        // The callback may run after the panel has turned to another fragment and replaced the
        // rule field, so it keeps the rule that was paid under.
        var paid = rule;
        Exchange(fragment, paid, 1);
        var target = FDUtils.GetReward(fragment.exchItemId);
        GetAwardsManager.Instance?.SetAwardsItem(1, target.icon, target.name);
        initPanel(fragment);
        ItemExchDispatch.Instance.ItemMixRequest(
            fragment.hashId,
            () =>
            {
                Exchange(fragment, paid, -1);
                Payments.Refund(paid.payType, paid.exch_price);
                GetAwardsManager.Tip("items_refused");
                // Redraws only if the panel exists and still shows this fragment. It comes after
                // the exchange is undone, so that initPanel reads the restored counts.
                if (Instance is { sucaiBean: { } shown } panel && shown == fragment)
                    panel.initPanel(fragment);
            }
        );
        isNeedRefresh = true;
    }

    /// <summary>Turns fragments into their item (1), or the item back into its fragments (−1).</summary>
    static void Exchange(ItemBean fragment, ItemExchBean rule, int times)
    {
        // With 10 fragments needed, times 1 gives -10 fragments and +1 item; times -1 gives +10
        // and -1.
        BackPackDispatch.Instance.UpdateItem(fragment.hashId, -rule.needFragCount * times, false);
        BackPackDispatch.Instance.UpdateItem(fragment.exchItemId, times, false);
    }

    void ClosePanel()
    {
        this.Dismiss();
        if (isNeedRefresh && ClosePanelRefresh is { } refresh)
        {
            // Cleared before the call, so the callback can't run a second time, even if it leads
            // back here.
            ClosePanelRefresh = null;
            refresh();
        }
    }
}
