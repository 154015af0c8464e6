using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>What a sweep brought: one row for each swept win, revealed one after another.</summary>
public sealed class Panel_SaodangRewards : UISingleton<Panel_SaodangRewards>
{
    const float RowSeconds = 0.8f;

    [Bind]
    Node pnl_one = null!,
        pnl_more = null!,
        btn_ok_one = null!,
        btn_sdang_again = null!,
        btn_ok_more = null!,
        waiting = null!;

    [Bind]
    SDRewardItems item_one = null!;

    [Bind]
    Stack rows = null!;

    [Bind]
    ScrollView SView = null!;

    public void SetWindowSize(int saodang_count)
    {
        pnl_one.Active = saodang_count < 2;
        pnl_more.Active = !pnl_one.Active;
        item_one.Node.Active = false;
    }

    public void initPanel(List<Dictionary<string, int>> list_rewards)
    {
        waiting.Active = false;
        if (list_rewards.Count == 1)
        {
            item_one.Node.Active = true;
            item_one.initPanel(0, list_rewards[0]);
            return;
        }

        Run(Reveal(list_rewards));
    }

    /// <summary>The sweep was refused: nothing will come, and the panel closes as ever.</summary>
    public void Refused()
    {
        waiting.Active = false;
        GetAwardsManager.Tip("inst_sweep_refused");
    }

    /// <summary>The buttons take taps from the start, so that a sweep whose rewards never come can still be closed.</summary>
    protected override void Awake()
    {
        btn_ok_one.OnClick(this.Dismiss);
        btn_ok_more.OnClick(this.Dismiss);
        btn_sdang_again.OnClick(() =>
        {
            this.Dismiss();
            Panel_Instances.Instance?.SaodangCommon(true);
        });
    }

    async Routine Reveal(List<Dictionary<string, int>> sets)
    {
        var shown = new List<(int, Dictionary<string, int>)>();
        for (var i = 0; i < sets.Count; i++)
        {
            shown.Add((i, sets[i]));
            rows.Fill(
                shown,
                (SDRewardItems row, (int Index, Dictionary<string, int> Set) entry) =>
                    row.Show(entry.Index, entry.Set, reveal: entry.Index == i)
            );
            if (i >= 2)
                SView.ScrollTo(rows.Node.Children[^1]);
            await Wait.Seconds(RowSeconds);
        }
    }
}
