/*
 * Fills one row per range from FDTimeGate when the entry panel calls initPanel after loading it.
 * The entry panel has dismissed itself by then, so the close button opens it afresh through
 * TimeGateMan instead of showing a hidden one.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>What each range of floors can give, at most. Closing it goes back to the entry panel.</summary>
public sealed class Panel_TimeGateReward : OpenPanel<Panel_TimeGateReward>
{
    [Bind]
    Node btnClose = null!;

    [Bind]
    Stack rows = null!;

    public void initPanel() =>
        rows.Fill(
            FDTimeGate.Instance.GetShowReward(),
            (TGRewardItems row, KeyValuePair<string, Tables.Activities.TGateRewardBean> range) =>
                row.initPanel(range.Key, range.Value.rewardIds, range.Value.amount)
        );

    protected override void Awake() =>
        btnClose.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(SoundType.Click);
            this.Dismiss();
            TimeGateMan.Instance.OpenTimeGate();
        });
}
