using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The handbook's index: every species by element, on spreads of two pages.</summary>
public sealed class Panel_MonsterIndex : UISingleton<Panel_MonsterIndex>
{
    public const int PerSpread = 2 * PerPage;
    const int PerPage = 6;

    [Bind]
    Button btnBack = null!,
        btnLeft = null!,
        btnRight = null!,
        btnTickets = null!;

    [Bind]
    ToggleGroup btnTabs = null!;

    [Bind]
    Label tabTitle = null!,
        haveCount = null!,
        pageCount = null!;

    [Bind]
    Grid parentsL = null!,
        parentsR = null!;

    /// <param name="selectedAttri">The element, or 0 for all.</param>
    /// <param name="pageNum">The spread, from 0.</param>
    public void ShowMonsters(int selectedAttri, int pageNum)
    {
        var sub_list = SpeciesOf(selectedAttri);
        var maxPage = Math.Max(1, (sub_list.Count + PerSpread - 1) / PerSpread);
        btnTabs.Selected = selectedAttri;
        (tabTitle.Text, pageCount.Text) = (MonsterArt.TabName(selectedAttri), $"{pageNum + 1}/{maxPage}");
        haveCount.Text =
            $"{FixedDataMonster.dic_monsterBean.Values.Count(HandBookDispatch.Instance.IsCaught)}/{FixedDataMonster.Instance.allCount()}";

        FillPage(parentsL, pageNum * PerSpread);
        FillPage(parentsR, pageNum * PerSpread + PerPage);
        TurnTo(btnLeft, pageNum - 1);
        TurnTo(btnRight, pageNum + 1);

        void FillPage(Grid page, int first) =>
            page.Fill(
                Enumerable.Range(0, sub_list.Count).Skip(first).Take(PerPage),
                (HandbookEntry entry, int index) =>
                {
                    entry.Show(sub_list[index]);
                    entry.OnClick(() =>
                        this.GiveWayTo<Panel_MIndexDetails>(
                            GameUIType.Panel_MIndexDetails,
                            details => details.InitData(sub_list, selectedAttri, index)
                        )
                    );
                }
            );

        void TurnTo(Button arrow, int spread)
        {
            arrow.Interactable = spread >= 0 && spread < maxPage;
            arrow.OnClick(() => ShowMonsters(selectedAttri, spread));
        }
    }

    protected override void Awake()
    {
        btnTabs.Changed = tab => ShowMonsters(tab, 0);
        btnTickets.OnClick(() =>
            this.GiveWayTo<Panel_MonTickets>(
                GameUIType.Panel_MonTickets,
                _ => Panel_Money.Instance?.Show(true, Panel_Money.ShowType.Tickets)
            )
        );
        btnBack.OnClick(() =>
        {
            this.Dismiss();
            Panel_Money.Instance?.Show(false);
        });
    }

    // Unless whoever opened it has already turned to a spread.
    protected override void Start()
    {
        if (pageCount.Text == "")
            ShowMonsters(0, 0);
    }

    static List<MonsterBean> SpeciesOf(int element) =>
        [
            .. FixedDataMonster
                .list_monsterBean.Select(id => FixedDataMonster.dic_monsterBean[id])
                .Where(species => element == 0 || species.attribute1 == element),
        ];
}
