using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The shop of every town: goods for coins at fixed prices, in two tabs.</summary>
public sealed class Panel_ShopMCenter : UISingleton<Panel_ShopMCenter>
{
    [Bind]
    ToggleGroup Tabs = null!;

    [Bind]
    ListView scrollView = null!;

    [Bind]
    Node btnBack = null!;

    [Bind]
    ShopMCenterTips shopMCenterTips = null!;

    public void initPanelData(int type)
    {
        var rows = FDShopMCenter.dic_shopMCBean.Values.Where(row => row.type == type && row.payType != PayType.Diamond);
        scrollView.Fill(
            rows,
            (ShopMCenterItem cell, ShopMCenterBean row) => cell.UpdatePanel(row, shopMCenterTips.ShowDetails)
        );
        scrollView.ResetPosition();
    }

    protected override void Start()
    {
        btnBack.OnClick(() =>
        {
            Panel_Money.Instance?.Show(false);
            this.Dismiss();
        });
        Tabs.Changed = tab => initPanelData(tab + 1);
        initPanelData(1);
    }
}
