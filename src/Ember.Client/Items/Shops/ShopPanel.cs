using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>A shop of plain rows in one list, in tabs where its template has a tab bar "Tabs".</summary>
public abstract class ShopPanel<T> : UISingleton<T>
    where T : ShopPanel<T>
{
    [Bind]
    ListView scrollView = null!;

    [Bind]
    Node btnBack = null!;

    [Bind]
    ShopMCenterTips shopTips = null!;

    protected abstract ShopRules Rules { get; }

    /// <summary>The rows of a tab, counted from 1, in table order.</summary>
    protected abstract IEnumerable<ShopRow> Rows(int type);

    public void initPanelData(int type)
    {
        scrollView.Fill(
            Rows(type),
            (ShopMCenterItem cell, ShopRow row) => cell.UpdatePanel(row, chosen => shopTips.ShowDetails(chosen, Rules))
        );
        scrollView.ResetPosition();
    }

    protected virtual void ClickBtnBack()
    {
        Panel_Money.Instance?.Show(false);
        this.Dismiss();
    }

    protected override void Start()
    {
        btnBack.OnClick(ClickBtnBack);
        if (Node.Find("Tabs")?.Get<ToggleGroup>() is { } tabs)
            tabs.Changed = tab => initPanelData(tab + 1);
        initPanelData(1);
    }
}
