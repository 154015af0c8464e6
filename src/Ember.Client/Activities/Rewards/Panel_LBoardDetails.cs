/*
 * Shows one LBoardBean in full. A tap on a RankItem loads the panel and passes the row's record to
 * InitData, which fills the labels, badges and team from that record without asking the server
 * again; Awake wires the two nodes that close the panel.
 */
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>A player of the leaderboard: name, level, VIP level, gym badges and team.</summary>
public sealed class Panel_LBoardDetails : UISingleton<Panel_LBoardDetails>
{
    [Bind]
    Label lab_nickname = null!,
        lab_vip = null!,
        lab_lv = null!;

    [Bind]
    Image player_icon = null!;

    [Bind]
    Stack parent_badge = null!,
        parent_mons = null!;

    [Bind]
    Node BtnShadow = null!,
        BtnClose = null!,
        noBadges = null!;

    [Bind]
    ScrollView scrollView = null!;

    public void InitData(LBoardBean bean)
    {
        lab_nickname.Text = "[b]" + bean.nickname;
        lab_vip.Text = $"[b]VIP{bean.vip}";
        lab_lv.Text = $"[b]{bean.LV}";
        RankItem.ShowIcon(player_icon, bean.icon);
        var badges = bean.GetBadges();
        parent_badge.Fill(badges, (BadgeItems cell, string badge) => cell.UpdatePanel(badge));
        // GetBadges clamps the count, so a badgeNum of zero or less gives an empty list and turns
        // this node on.
        noBadges.Active = badges.Count == 0;
        scrollView.ResetPosition();
        parent_mons.Fill(bean.GetTeamMon(), (MonItems cell, simple_mon_bean monster) => cell.UpdatePanel(monster));
    }

    protected override void Awake()
    {
        BtnShadow.OnClick(this.Dismiss);
        BtnClose.OnClick(this.Dismiss);
    }
}
