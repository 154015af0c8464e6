/*
 * Runs the gift hub as a row of tabs over four pages, one of which is active at a time. Awake asks
 * for the server's date, which arrives by callback, while Start lists the tabs, marks them and
 * opens the first. cur_tabIndex picks the page in ShowContent, and dic_tabs gives the tab nodes to
 * the marking and highlighting code. The stamina rows wait on sysDate, and claims on the pages can
 * call back into MarkTips and GetTabTipsObj.
 */
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>
/// The gifts in tabs: the first-purchase pack while it is to be had, the newcomer pack until it is taken, the
/// level gifts and the daily stamina presents. A mark shows on a tab that holds a gift to take now.
/// </summary>
public sealed class Panel_GiftPItems : UISingleton<Panel_GiftPItems>
{
    static readonly Dictionary<TabIndex, string> TabKey = new()
    {
        [TabIndex.GPackFirstPur] = "k900058",
        [TabIndex.GPackNewHander] = "k900060",
        [TabIndex.PackPlyerLv] = "k80014",
        [TabIndex.PhyPresent] = "k80013",
    };

    [Bind]
    Stack parent_tab = null!;

    [Bind]
    Node btn_back = null!,
        page_first_charge = null!,
        page_newhand = null!,
        page_playerlv = null!,
        page_phy = null!;

    /// <summary>
    /// Holds just the tabs that initTabBtn listed, so a lookup may miss.
    /// </summary>
    readonly Dictionary<TabIndex, Node> dic_tabs = [];

    public TabIndex cur_tabIndex { get; private set; }

    /// <summary>The server's date once it has arrived; null before.</summary>
    public DateTime? sysDate { get; private set; }

    pnl_firstCharge FirstCharge => page_first_charge.Require<pnl_firstCharge>();
    pnl_newhand Newhand => page_newhand.Require<pnl_newhand>();
    pnl_PresentPhy Presents => page_phy.Require<pnl_PresentPhy>();

    public void MarkTips()
    {
        // The stamina tab is left out because its mark depends on the server's date; isShowTips
        // answers false for it and would wipe the mark.
        foreach (var tab in new[] { TabIndex.GPackFirstPur, TabIndex.GPackNewHander, TabIndex.PackPlyerLv })
            GetTabTipsObj(tab, GlobleFuLiTips.isShowTips(tab));
    }

    public void GetTabTipsObj(TabIndex tabIndex, bool state)
    {
        // A tab that was not listed has no node here and is passed over, so callers need not check
        // which tabs exist.
        if (dic_tabs.TryGetValue(tabIndex, out var tab))
            tab.Find("gantanhao")!.Active = state;
    }

    protected override void Awake() =>
        GCommonDispatch.Instance.RequestSysDate(
            DateSlot.GetDateGiftItem,
            date =>
            {
                // The date may arrive after the panel is gone.
                if (!this)
                    return;

                sysDate = date;
                GetTabTipsObj(TabIndex.PhyPresent, Presents.showTips(date));
            }
        );

    protected override void Start()
    {
        btn_back.OnClick(this.Dismiss);
        // Has to come first: MarkTips looks up the nodes in dic_tabs, and ShowContent reads the
        // tab chosen here.
        initTabBtn();
        MarkTips();
        ShowContent();
    }

    void initTabBtn()
    {
        // The values come in ascending order: 0, 2, 3, 4. With the first-purchase pack taken and
        // the newcomer pack still open, the list is 2, 3, 4 and the hub opens on 2.
        TabIndex[] listed =
        [
            .. Enum.GetValues<TabIndex>()
                .Where(tab =>
                    tab switch
                    {
                        TabIndex.GPackFirstPur => FirstCharge.isShow(),
                        TabIndex.GPackNewHander => Newhand.isShow(),
                        _ => true,
                    }
                ),
        ];
        dic_tabs.Clear();
        parent_tab.Fill(
            listed,
            (GPackTabItem tab, TabIndex index) =>
            {
                tab.Node.Name = $"{(int)index}";
                tab.initPanel(TabKey[index]);
                dic_tabs[index] = tab.Node;
                tab.Node.OnClick(() => TabClick(index));
            }
        );
        // The level and stamina tabs pass the filter unconditionally, so the list has a first
        // entry.
        cur_tabIndex = listed[0];
        resetBtnStatus(cur_tabIndex);
    }

    void resetBtnStatus(TabIndex selected)
    {
        foreach (var (index, tab) in dic_tabs)
        {
            tab.Find("selected")!.Active = index == selected;
            tab.Find("idle")!.Active = index != selected;
            tab.Require<GPackTabItem>().Selected = index == selected;
        }
    }

    void TabClick(TabIndex index)
    {
        AudioManager.Instance.ClickPlay(SoundType.Click);
        cur_tabIndex = index;
        resetBtnStatus(index);
        ShowContent();
    }

    void ShowContent()
    {
        foreach (var page in new[] { page_first_charge, page_newhand, page_playerlv, page_phy })
            page.Active = false;
        // InitPanel runs on every visit, so a page picks up claims made since it was last shown.
        switch (cur_tabIndex)
        {
            case TabIndex.GPackFirstPur:
                page_first_charge.Active = true;
                FirstCharge.InitPanel();
                break;
            case TabIndex.GPackNewHander:
                page_newhand.Active = true;
                Newhand.InitPanel();
                break;
            case TabIndex.PackPlyerLv:
                page_playerlv.Active = true;
                page_playerlv.Require<pnl_playerlv>().InitPanel();
                break;
            // PhyPresent lands here, being the one tab without a case of its own.
            default:
                page_phy.Active = true;
                Presents.InitPanel();
                break;
        }
    }
}
