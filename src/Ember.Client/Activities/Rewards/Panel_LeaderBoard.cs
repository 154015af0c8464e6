/*
 * Draws one ranking at a time from what RankingDispatch keeps. Start either shows the combat
 * ranking at once or sends the request, in which case the reply calls InitData later; the tabs
 * call the same InitData with their own index. Each successful call renews the rows, the caption
 * and the player's own row together.
 */
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>
/// The rankings by combat power and by level, with the player's own row below. They are asked for once a login;
/// later openings show what was received.
/// </summary>
public sealed class Panel_LeaderBoard : UISingleton<Panel_LeaderBoard>
{
    [Bind]
    ListView scrollView = null!;

    [Bind]
    RankItem myselfRank = null!;

    [Bind]
    Label lab_val = null!;

    [Bind]
    ToggleGroup tabs = null!;

    [Bind]
    Node closeBtn = null!,
        btnHelp = null!;

    public void InitData(RankType rankType)
    {
        var ranking = RankingDispatch.Instance;
        // Null until a reply has been ranked, so a tap on a tab before then changes nothing.
        if (ranking.GetBeans(rankType) is not { } beans)
        {
            Log.Info("没加载数据就开始点击了。");
            return;
        }

        ChangeBtnStatus(rankType);
        myselfRank.Node.Active = true;
        scrollView.Fill(
            beans.Select((bean, i) => (bean, place: i + 1)),
            (RankItem row, (LBoardBean Bean, int Place) entry) =>
                row.UpdatePanel(rankType, entry.Place, entry.Bean, false)
        );
        scrollView.ResetPosition();
        myselfRank.UpdatePanel(rankType, ranking.GetMyselfRank(rankType), ranking.GetMyselfBean(), true);
    }

    void ChangeBtnStatus(RankType rankType)
    {
        lab_val.Text = LocalizationEx.Get(rankType == RankType.Combat ? "k2258" : "k2259");
        // The order of the tabs has to match RankType: Combat is 0, PlayerLv is 1.
        tabs.Selected = (int)rankType;
    }

    protected override void Start()
    {
        closeBtn.OnClick(() =>
        {
            this.Dismiss();
            Panel_Money.Instance?.Show(false);
        });
        btnHelp.OnClick(() => UIConfirmationBox.Tell("k2267"));
        tabs.Changed = tab => InitData((RankType)tab);
        // Hidden until InitData has a rank and a record to put in it.
        myselfRank.Node.Active = false;
        lab_val.Text = "";
        if (RankingDispatch.Instance.haveData())
            InitData(RankType.Combat);
        else
            RankingDispatch.Instance.SelectRankRequest();
    }
}
