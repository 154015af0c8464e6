/*
 * Lists the exchange's goods, one row for each bean in FDFruitTree, and opens the details of a
 * chosen one. Awake builds the rows once and records each under its bean's hashId, while
 * ClickBtnBuy looks up the bean by that same id.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>Sells garden supplies and treats for the garden's fruit or for coins.</summary>
public sealed class Panel_FTreeExchange : UISingleton<Panel_FTreeExchange>
{
    public const string Fruit = "8_1";

    [Bind]
    Node btnBack = null!;

    [Bind]
    Label labFruitNum = null!;

    [Bind]
    Stack tab = null!;

    [Bind]
    FTreeExchangeTips treeExchangeTips = null!;

    public Dictionary<int, FTreeExchangeItem> dic_fTreeExchItem { get; } = [];

    /// <summary>
    /// Only opens the details and takes no payment; hashId must be a key of the bean table.
    /// </summary>
    public void ClickBtnBuy(int hashId) => treeExchangeTips.ShowDetails(FDFruitTree.dic_FTreeExchBean[hashId]);

    /// <summary>
    /// The label does not follow the backpack by itself, so this has to run again after the fruit
    /// count changes.
    /// </summary>
    public void RefreshNutNum() => labFruitNum.Text = "[b]" + BackPackDispatch.Instance.GetItemCount(Fruit) + "[/b]";

    protected override void Awake()
    {
        btnBack.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(SoundType.Click);
            Panel_Money.Instance?.Show(false);
            this.Dismiss();
        });
        RefreshNutNum();
        tab.Fill(
            FDFruitTree.dic_FTreeExchBean.Values,
            (FTreeExchangeItem row, FTreeExchBean bean) =>
            {
                row.UpdatePanel(bean);
                dic_fTreeExchItem[bean.hashId] = row;
            }
        );
    }
}
