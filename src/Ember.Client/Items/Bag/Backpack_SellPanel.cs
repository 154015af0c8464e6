/*
 * Lets the player choose how many of an item to sell, then carries out the sale. ShowSellPanel has
 * to run first, since it sets the item and the limit that the button handlers rely on. Each change
 * of the number goes through ShowSellCoin, and Sell takes the items through Panel_Backpack before
 * it credits coins and tells the server.
 */
using System.Globalization;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The backpack's dialog for selling some of the selected item.</summary>
public sealed class Backpack_SellPanel : Component
{
    [Bind]
    Panel_Backpack panel_bpack = null!;

    [Bind]
    Node sellPanel = null!,
        sellClose = null!,
        btnAdd = null!,
        btnCut = null!,
        btnMax = null!;

    [Bind]
    Button btnSellConfirm = null!;

    [Bind]
    ItemIcon SellIcon = null!;

    [Bind]
    Label S_itemName = null!,
        S_itemNumber = null!,
        S_ItemPrice = null!,
        LabSellCount = null!,
        gainCoins = null!;

    ItemBean item = null!;
    int sellCount;
    /// <summary>
    /// The count held when the dialog opened; it isn't read again while the dialog is up.
    /// </summary>
    int maxNum;

    public void ShowSellPanel(ItemBean selected)
    {
        item = selected;
        maxNum = BackPackDispatch.Instance.GetItemCount(item.hashId);
        sellPanel.Active = true;
        SellIcon.Show(item.hashId);
        S_itemName.Key = item.nameKey;
        S_itemNumber.Text = maxNum.ToString(CultureInfo.InvariantCulture);
        S_ItemPrice.Text = item.sellPrice.ToString(CultureInfo.InvariantCulture);
        // Comes after item and maxNum are set, as it reads both. With none held, the 1 is clamped
        // to 0 and the confirm button is off.
        ShowSellCoin(1);
    }

    protected override void Start()
    {
        sellClose.OnClick(() => sellPanel.Active = false);
        btnAdd.OnPress(isDown => Hold(isDown, 1));
        btnCut.OnPress(isDown => Hold(isDown, -1));
        btnMax.OnClick(() => ShowSellCoin(maxNum));
        btnSellConfirm.OnClick(Sell);
    }

    void ShowSellCoin(int count)
    {
        sellCount = Math.Clamp(count, 0, maxNum);
        LabSellCount.Text = sellCount.ToString(CultureInfo.InvariantCulture);
        gainCoins.Text = (item.sellPrice * sellCount).ToString(CultureInfo.InvariantCulture);
        btnSellConfirm.Interactable = sellCount > 0;
    }

    /// <summary>
    /// Runs on press and on release. Stopping first ends the repeat on release, and keeps a second
    /// button from adding its repeat to one still running.
    /// </summary>
    void Hold(bool isDown, int step)
    {
        AudioManager.Instance.ClickPlay(SoundType.Click);
        StopRoutines();
        if (isDown)
            Run(Repeat(step));
    }

    /// <summary>
    /// The first step comes at once. The waits then shrink from 0.5 s through 0.4, 0.3, 0.2 and 0.1
    /// to 0.05 s, and the loop ends when the next step would leave 0 to maxNum.
    /// </summary>
    async Routine Repeat(int step)
    {
        for (
            var pause = 0.5f;
            sellCount + step >= 0 && sellCount + step <= maxNum;
            pause = Math.Max(pause - 0.1f, 0.05f)
        )
        {
            ShowSellCoin(sellCount + step);
            await Wait.Seconds(pause);
        }
    }

    void Sell()
    {
        sellPanel.Active = false;
        // The items go first: coins are paid only for what the bag really held.
        if (!panel_bpack.UpdateItemRefreshBPack(item.hashId, sellCount, add: false))
            return;
        RoleDispatch.Instance.setCoins(item.sellPrice * sellCount);
        BackPackDispatch.Instance.SellItemRequest(item.hashId, sellCount);
    }
}
