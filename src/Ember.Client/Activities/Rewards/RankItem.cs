/*
 * Shows one record as a row, both in the leaderboard's list and as the player's own row below it.
 * UpdatePanel keeps the record in bean, and the tap handler set in Awake reads it from there to
 * open Panel_LBoardDetails.
 */
using Ember.Client.Data;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>One player on the leaderboard; a tap opens the player's details.</summary>
public sealed class RankItem : Component
{
    /// <summary>
    /// Places up to this one show a picture, later ones a number.
    /// </summary>
    const int Medals = 3;

    [Bind]
    Label lab_rank = null!,
        lab_nickname = null!,
        lab_lv = null!,
        lab_val = null!;

    [Bind]
    Image ui_rank = null!,
        player_icon = null!;

    [Bind]
    Node not_listed = null!;

    LBoardBean? bean;

    /// <param name="rank">The place from 1; -1 for the player's own row when the player is not listed.</param>
    public void UpdatePanel(RankType ranktype, int rank, LBoardBean bean, bool show_myself)
    {
        this.bean = bean;
        var listed = !show_myself || rank != -1;
        not_listed.Active = !listed;
        lab_rank.Node.Active = listed && rank > Medals;
        ui_rank.Node.Active = listed && rank <= Medals;
        // The clamp keeps the name within 1 to 3 even while the picture is hidden: place 7 gives
        // 3, and -1 gives 1.
        ui_rank.SpriteName = $"nd3_rank_{Math.Clamp(rank, 1, Medals)}";
        lab_rank.Text = $"[b]{rank}";
        lab_nickname.Text = "[b]" + bean.nickname;
        lab_lv.Text = $"[b]lv.{bean.LV}";
        lab_val.Text = $"[b]{(ranktype == RankType.PlayerLv ? bean.LV : bean.combatval)}";
        ShowIcon(player_icon, bean.icon);
    }

    public static void ShowIcon(Image image, int icon) =>
        image.Sprite = Pictures.Get(FDRoleIcons.Instance.getIconName(icon));

    protected override void Awake() =>
        Node.OnClick(() =>
        {
            // Read at the tap, so a refilled row opens its present player; the local then holds
            // that record while the panel loads.
            if (bean is { } shown)
                UICore.Instance.LoadUI<Panel_LBoardDetails>(
                    GameUIType.Panel_LBoardDetails,
                    details => details.InitData(shown)
                );
        });
}
