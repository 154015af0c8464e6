/*
 * Offers the two forms of one mythical monster at a time and sends the purchase. Start builds the
 * tabs from MythForms, and a tab that is switched on calls InitChallangePanel, which stores the
 * pair in monIds and shows it. The buy buttons read monIds when clicked and pass it to
 * ClickBuyCommon. The monster itself arrives later through LDrawDispatch, which adds and announces
 * it.
 */
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Client.Activities;

/// <summary>
/// Sells a mythical monster outright, in its normal or its super-evolved form, one tab for each element whose
/// mythical monster the game has. Closing it goes back to the backpack.
/// </summary>
public sealed class Panel_MythsDirectBuy : UISingleton<Panel_MythsDirectBuy>
{
    const int ShownLevel = 100;

    [Bind]
    Label myDiamonds = null!,
        labTitle = null!,
        LevelLab = null!,
        lab_price_normal = null!,
        lab_price_super = null!;

    [Bind]
    Image Att = null!;

    [Bind]
    Stack listAttris = null!;

    [Bind]
    MonsterStage MythsTex1 = null!,
        MythsTex2 = null!;

    [Bind]
    Node btnBuyNormal = null!,
        btnBuySuper = null!,
        closeBtn = null!;

    List<(int Element, string Normal, string Super)> tabs = [];
    (string Normal, string Super) monIds;

    /// <summary>
    /// The price belongs to the form and not to the monster, so the two price labels are set once
    /// in Start and stay valid across tabs.
    /// </summary>
    static MythsDirectBuyBean bean_normal => FDMythsDirectBuy.dic_directBuy[MythBuyType.Normal];
    static MythsDirectBuyBean bean_super => FDMythsDirectBuy.dic_directBuy[MythBuyType.SuperEvo];

    protected override void Start()
    {
        MythsTex1.Panel = MythsTex2.Panel = GameUIType.Panel_MythsDirectBuy;
        // monIds is read at the click, so the purchase follows the tab that is open at that
        // moment.
        btnBuyNormal.OnClick(() => ClickBuyCommon(MythBuyType.Normal, monIds.Normal, bean_normal.payout));
        btnBuySuper.OnClick(() => ClickBuyCommon(MythBuyType.SuperEvo, monIds.Super, bean_super.payout));
        closeBtn.OnClick(ClickBtnClose);

        var monsters = FixedDataMonster.Instance;
        // Keeps only the pairs whose two forms have a row, which InitChallangePanel relies on when
        // it uses them without a null check. Elements that share a pair get one tab, under the
        // first of them. The list must be ready before Fill, as the tab handlers search it.
        tabs =
        [
            .. MythForms
                .ByElement.Where(form =>
                    monsters.GetBean(form.Normal) is not null && monsters.GetBean(form.Super) is not null
                )
                .DistinctBy(form => (form.Normal, form.Super)),
        ];
        // Each tab names its own myth: the group counts the list's hidden pattern among its toggles.
        listAttris.Fill(
            tabs,
            (Node tab, (int Element, string Normal, string Super) form) =>
            {
                tab.Find("icon")!.Require<Image>().SpriteName = MonsterCommon.GetIconName((M_Attribute)form.Element);
                // A toggle also reports being switched off, which is ignored. IndexOf finds the
                // right tab because no two entries hold the same pair.
                tab.Get<Toggle>()?.Changed = on =>
                {
                    if (on)
                        InitChallangePanel(tabs.IndexOf(form));
                };
            }
        );
        // Child 0 is the hidden pattern, so the first real tab is child 1.
        if (tabs.Count > 0)
            listAttris.Node.Children[1].Get<Toggle>()?.IsOn = true;
        myDiamonds.Text = $"[b]{RoleDispatch.Diamonds}";
        lab_price_normal.Text = $"{bean_normal.payout}";
        lab_price_super.Text = $"{bean_super.payout}";
        // Shows the first monster directly, without depending on the toggle above to report a
        // change.
        if (tabs.Count > 0)
            InitChallangePanel(0);
    }

    /// <param name="index">Among the tabs, from 0.</param>
    void InitChallangePanel(int index)
    {
        var form = tabs[index];
        monIds = (form.Normal, form.Super);
        var monsters = FixedDataMonster.Instance;
        Att.SpriteName = MonsterCommon.GetIconName((M_Attribute)form.Element);
        LevelLab.Text = $"[b]{ShownLevel}[/b]";
        labTitle.Text = "[b]" + monsters.GetBean(form.Normal)!.GetName();
        MythsTex1.Show(monsters.GetBean(form.Normal)!);
        MythsTex2.Show(monsters.GetBean(form.Super)!);
    }

    void ClickBuyCommon(MythBuyType mythBuyType, string monId, int cost)
    {
        // The server sells no monster to a full storage, so nothing is paid for one here.
        var role = RoleDispatch.Instance;
        // The storage is checked first, and when it is full the diamonds are not looked at. A
        // missing global record does not block the purchase.
        if (GlobleInfoDispatch.Instance.globleInfoBean?.UpToLimit() == true || !role.isEnoughDiamond(cost, true))
            return;

        // The price leaves the client's copy before the request goes out, and the label below is
        // written afterwards so that it shows the reduced balance.
        role.setDiamonds(-cost);
        // The message carries the id as a number, so the monster ids in MythForms have to be plain
        // integers.
        LDrawDispatch.Instance.MythDirectBuyRequest(
            mythBuyType,
            int.Parse(monId, System.Globalization.CultureInfo.InvariantCulture)
        );
        myDiamonds.Text = $"[b]{RoleDispatch.Diamonds}";
    }

    void ClickBtnClose()
    {
        this.Dismiss();
        // The money bar is switched on in the load callback of the backpack, not at the click.
        UICore.Instance.LoadUI(GameUIType.Panel_Backpack, fl: _ => Panel_Money.Instance?.Show(true));
    }
}
