using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>
/// The unclaimed achievements of one category per tab, those waiting for their claim first, with the player's
/// achievement points and a mark on each tab that holds a claimable one. It reads the state once per tab.
/// </summary>
public sealed class Panel_ACHV : UISingleton<Panel_ACHV>
{
    /// <summary>In the order of the tab bar.</summary>
    static readonly AchvType[] Tabs = [AchvType.monster, AchvType.fight, AchvType.quest, AchvType.even];

    [Bind]
    Label achiPointsLabel = null!;

    [Bind]
    Node closeBtn = null!;

    [Bind]
    ListView scrollView = null!;

    [Bind]
    ToggleGroup tabs = null!;

    [Bind]
    Node BtnMonster = null!,
        BtnBattle = null!,
        BtnQuests = null!,
        BtnEvent = null!;

    AchvType achvType = AchvType.monster;

    /// <summary>The highlighted row's achievement.</summary>
    internal string? curSelectItem;

    public void RefreshData() =>
        achiPointsLabel.Text = $"{GlobleInfoDispatch.Instance.globleInfoBean?.achv_point ?? 0}";

    public void RefreshTabBadge()
    {
        foreach (var (tab, type) in new[] { BtnMonster, BtnBattle, BtnQuests, BtnEvent }.Zip(Tabs))
            tab.Find("gantan")!.Active = HasClaimable(type);
    }

    /// <summary>Highlights the row of <paramref name="row"/> and no other.</summary>
    public void ChangeSelectItemBG(AchvItem row)
    {
        curSelectItem = row.achvBean?.hashId;
        scrollView.Refresh();
    }

    /// <summary>The rows to list: those done first, then the running and unstarted ones, each in table order.</summary>
    public static List<AchvBean> Listed(AchvType type)
    {
        var rows = FDAchv.Instance.GetAchvTypeData(type)?.Values.ToList() ?? [];
        var man = AchvMan.Instance;
        return
        [
            .. rows.Where(row => man.getStatus(row.hashId) == AchvStatus.Done),
            .. rows.Where(row =>
                man.getStatus(row.hashId) == AchvStatus.UnStart
                || (man.getStatus(row.hashId) == AchvStatus.Progress && man.progress(row.hashId) <= row.totalProgres)
            ),
        ];
    }

    protected override void Start()
    {
        closeBtn.OnClick(() =>
        {
            this.Dismiss();
            Panel_Money.Instance?.Show(false);
        });
        tabs.Changed = tab => ShowContent(Tabs[tab]);
        RefreshData();
        RefreshTabBadge();
        ShowContent(AchvType.monster);
    }

    void ShowContent(AchvType type)
    {
        achvType = type;
        curSelectItem = null;
        scrollView.Fill(Listed(achvType), (AchvItem row, AchvBean bean) => row.UpdatePanel(bean));
        scrollView.ResetPosition();
    }

    static bool HasClaimable(AchvType type) => AchvMan.Instance.list_done.Any(id => id.Split('_')[0] == $"{(int)type}");
}
