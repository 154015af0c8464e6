/*
 * Previews the prize pools without drawing. The two toggle groups choose the pool ids, and
 * ShowAwards gathers the awards of those pools into awardList and fills the grid from it. Tapping
 * a cell opens the details node with the reward's texts.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;
using static Ember.Protocol.LDrawProtocol;

namespace Ember.Client.Activities;

/// <summary>
/// What the lottery can give: the pools of the chosen currency and count, the better pool of a ten-draw first and
/// tinted. A tapped prize shows its name and description. It changes nothing.
/// </summary>
public sealed class Panel_LDrawReward : UISingleton<Panel_LDrawReward>
{
    /// <summary>
    /// While this stays white, bonus prizes look like the others.
    /// </summary>
    public Color HighlightColor = Color.White;

    [Bind]
    ToggleGroup currency = null!,
        count = null!;

    [Bind]
    Grid grid = null!;

    [Bind]
    ScrollView scroll = null!;

    [Bind]
    Node TipsObjBack = null!,
        TipsObjDetails = null!,
        Close = null!;

    [Bind]
    Label name = null!,
        desc = null!;

    readonly List<LDrawAward> awardList = [];

    bool Coins => currency.Selected == 0;

    public void ShowAwards(int[] TypeID, bool one)
    {
        // The list is reused, so it is emptied first. The order of TypeID is the order on screen,
        // and an id without a pool adds nothing.
        awardList.Clear();
        foreach (var id in TypeID)
            awardList.AddRange(FDLotteryDraw.dic_ldraw.GetValueOrDefault(id) ?? []);
        grid.Fill(
            awardList,
            (ItemIcon cell, LDrawAward award) =>
            {
                cell.Node.Name = award.ItemId;
                cell.Show(award.ItemId, $"{award.amount}");
                // The "or" belongs to the pattern, so "!one" applies to both pools. It matters for
                // the single diamond view, which shows CoinBonusPool untinted, while the ten-draw
                // for coins tints the same pool.
                cell.Node.Require<Image>().Color =
                    !one && award.boxAwardId is CoinBonusPool or DiamondBonusPool ? HighlightColor : Color.White;
                cell.OnClick(() => OnClick_Item_Desc(award.ItemId));
            }
        );
        scroll.ResetPosition();
    }

    protected override void Start()
    {
        currency.Changed = _ =>
        {
            // A change of currency returns to the single draw, and the grid is filled directly
            // below.
            count.Selected = 0;
            ShowAwards([Coins ? CoinPool : CoinBonusPool], true);
        };
        count.Changed = chosen =>
            ShowAwards(
                (chosen, Coins) switch
                {
                    (0, true) => [CoinPool],
                    (0, false) => [CoinBonusPool],
                    (_, true) => [CoinBonusPool, CoinPool],
                    _ => [DiamondBonusPool, DiamondPool],
                },
                chosen == 0
            );
        TipsObjBack.OnClick(this.Dismiss);
        Close.OnClick(() => TipsObjDetails.Active = false);
        ShowAwards([CoinPool], true);
    }

    void OnClick_Item_Desc(string id)
    {
        TipsObjDetails.Active = true;
        var reward = FDUtils.GetReward(id);
        name.Text = reward.name;
        desc.Text = reward.desc;
    }
}
