using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Growth;
using Ember.Tables.Monster;

namespace Ember.Client.Growth;

/// <summary>
/// Moves effort points between a monster's stats: each point taken out costs a conversion fruit, and every freed
/// point must be placed before the change is sent. Taking a point out of a stat that was given points here takes one
/// of those back first, for nothing.
/// </summary>
public sealed class UIEVsModify : Component
{
    [Bind]
    Button btnClose = null!,
        btn_change = null!;

    [Bind]
    Grid moves = null!;

    [Bind]
    Label lab_UsedPoints = null!,
        lab_CostNumber = null!;

    MonsterInfo mon_info = null!;
    readonly List<int> before_EV = [],
        after_EV = [];
    Action? closed;

    /// <summary>Freed points not yet placed.</summary>
    public int AllotPoints { get; private set; }

    /// <summary>Points taken out, which is the conversion fruits to pay.</summary>
    public int CostConvertFruit { get; private set; }

    /// <summary>The six base stats of the reply, or null for a refusal; unset while the reply is awaited.</summary>
    List<string>? EVsNewData;
    bool answered;

    public void Open(MonsterInfo monInfo, Action closed)
    {
        (mon_info, this.closed, AllotPoints, CostConvertFruit) = (monInfo, closed, 0, 0);
        before_EV.Clear();
        after_EV.Clear();
        before_EV.AddRange(monInfo.effort_val);
        after_EV.AddRange(monInfo.effort_val);
        Node.Active = true;
        Refresh();
    }

    protected override void Awake()
    {
        btnClose.OnClick(ClosePanel);
        btn_change.OnClick(OnClick_Change);
    }

    void Refresh()
    {
        moves.Fill(
            Enumerable.Range(0, MonsterLimits.BaseStatCount),
            (EVMoveRow row, int stat) =>
            {
                row.Show(stat, before_EV[stat], after_EV[stat]);
                row.btnCut.OnClick(() => onClick_CutVal(stat));
                row.btnAdd.OnClick(() => onClick_AddVal(stat));
            }
        );
        lab_UsedPoints.Text = $"{AllotPoints}";
        lab_CostNumber.Text = $"{CostConvertFruit}";
    }

    void onClick_CutVal(int stat)
    {
        if (after_EV[stat] > before_EV[stat])
            (after_EV[stat], AllotPoints) = (after_EV[stat] - 1, AllotPoints + 1);
        else if (before_EV[stat] > 0)
        {
            (AllotPoints, CostConvertFruit) = (AllotPoints + 1, CostConvertFruit + 1);
            before_EV[stat]--;
            after_EV[stat] = before_EV[stat];
        }
        Refresh();
    }

    void onClick_AddVal(int stat)
    {
        if (after_EV[stat] >= GrowthRules.MaxEffort || AllotPoints == 0)
            return;
        (after_EV[stat], AllotPoints) = (after_EV[stat] + 1, AllotPoints - 1);
        Refresh();
    }

    void OnClick_Change()
    {
        if (AllotPoints != 0)
        {
            GetAwardsManager.Tip("k4057");
            return;
        }
        if (!BackPackDispatch.Instance.UpdateItem(GrowthItems.ConvertFruit, -CostConvertFruit, false))
            return;

        (answered, EVsNewData) = (false, null);
        btn_change.Interactable = false;
        MDetailsDispatch.Instance.Redistributed += OnReply;
        MDetailsDispatch.Instance.UseConverFruitRequest(mon_info.hashId, CostConvertFruit, [.. after_EV]);
        Run(CheckReultFinal());
    }

    void OnReply(List<string>? baseStats)
    {
        MDetailsDispatch.Instance.Redistributed -= OnReply;
        (answered, EVsNewData) = (true, baseStats);
    }

    async Routine CheckReultFinal()
    {
        await GrowthExits.UntilAnswered(() => answered);
        btn_change.Interactable = true;
        if (EVsNewData is not { } stats)
        {
            // Refused: the fruits come back, and the points stay where the player put them.
            BackPackDispatch.Instance.UpdateItem(GrowthItems.ConvertFruit, CostConvertFruit, false);
            GetAwardsManager.Tip("growth_refused");
            return;
        }

        FDUtils.getUpdateAbility(mon_info, stats);
        GetAwardsManager.Tip("k4056");
        mon_info.effort_val.Clear();
        mon_info.effort_val.AddRange(after_EV);
        mon_info.setHp(mon_info.hp);
        Panel_AbilityModify.Instance?.RefreshAblityVal();
        ClosePanel();
    }

    void ClosePanel()
    {
        Node.Active = false;
        Once.Run(ref closed);
    }

    protected override void OnDestroy()
    {
        MDetailsDispatch.Instance.Redistributed -= OnReply;
        UICore.Instance.ShowTips(false, "");
    }
}
