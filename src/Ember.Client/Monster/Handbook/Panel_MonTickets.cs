using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>Offers every species that has a price in monster tickets, the rarest first.</summary>
public sealed class Panel_MonTickets : UISingleton<Panel_MonTickets>
{
    [Bind]
    Button btnExch = null!,
        btnBack = null!;

    [Bind]
    MonsterStage stage = null!;

    [Bind]
    Label lab_price = null!;

    [Bind]
    Stack shelves = null!;

    /// <summary>Where the back button leads: the handbook, or the lottery when the panel was opened from it.</summary>
    public GameUIType BackTo = GameUIType.Panel_MonsterIndex;

    readonly Dictionary<MonsterBean, MonsterIcon> cells = [];
    MonsterBean? SelectItem;

    protected override void Awake()
    {
        btnExch.OnClick(OnClick_Exch);
        btnBack.OnClick(() =>
            this.GiveWayTo<Component>(
                BackTo,
                _ =>
                    Panel_Money.Instance?.Show(
                        true,
                        BackTo == GameUIType.Panel_LotteryDraw
                            ? Panel_Money.ShowType.Tickets
                            : Panel_Money.ShowType.None
                    )
            )
        );
        shelves.Fill<Node, MonRare>(FixedDataMonster.Instance.GetMonTickets().Keys.OrderDescending(), FillShelf);
        if (cells.Count > 0)
            ClickSelect(cells.Keys.First());
    }

    void FillShelf(Node shelf, MonRare rare)
    {
        shelf.FindDeep("lab_title")!.Require<Label>().Text = MonsterCommon.GetRareWord(rare);
        shelf.FindDeep("badge")!.Require<Image>().SpriteName = MonsterArt.RareBadge(rare);
        shelf
            .FindDeep("offers")!
            .Fill(
                FixedDataMonster.Instance.GetMonTickets()[rare].Select(id => FixedDataMonster.dic_monsterBean[id]),
                (MonsterIcon cell, MonsterBean species) =>
                {
                    cells[species] = cell;
                    cell.Show(species);
                    cell.OnClick(() => ClickSelect(species));
                }
            );
    }

    void ClickSelect(MonsterBean chosen)
    {
        SelectItem = chosen;
        foreach (var (species, cell) in cells)
            cell.IsSelected = species == chosen;
        stage.Show(chosen);
        lab_price.Text = $"{chosen.mon_tickets}";
    }

    void OnClick_Exch()
    {
        if (
            SelectItem is not { mon_tickets: > 0 and var cost } species
            || !FDUtils.Payout(PayType.MonTickets, cost, false)
            || GlobleInfoDispatch.Instance.globleInfoBean?.UpToLimit() == true
        )
            return;

        var question = Localization.Format("k8396", cost, FDUtils.GetPayTypeName(PayType.MonTickets));
        UIConfirmationBox.With(box => box.Show(question, Exchange, null));

        void Exchange()
        {
            if (FDUtils.Payout(PayType.MonTickets, cost, true))
                MonExchDispatch.Instance.TicketsExchRequest(species.hashId);
        }
    }
}
