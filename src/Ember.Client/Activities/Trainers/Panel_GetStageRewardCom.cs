/*
 * Shows one of a location's three star boxes and pays it out when claimed. initPanel takes the
 * location from Panel_Instances, picks the box by index, lays out its rewards and sets the button
 * from the state the caller worked out. ClickReceive then relies on the rewards and index stored
 * by that call, gives the items, records the claim and has Panel_Instances redraw its boxes.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>A star box of the selected location: what it holds, the stars it needs, and its claim.</summary>
public sealed class Panel_GetStageRewardCom : UISingleton<Panel_GetStageRewardCom>
{
    /// <summary>More rewards than this go on two rows.</summary>
    const int OneRow = 4;

    [Bind]
    Stack row1 = null!,
        row2 = null!;

    [Bind]
    Label lab_tips = null!;

    [Bind]
    Node btn_receive = null!,
        shadow_obj = null!;

    /// <summary>
    /// Kept from initPanel so that a claim gives exactly the rewards that were shown.
    /// </summary>
    Dictionary<string, int> rewards = [];
    int reward_index;

    public void initPanel(int index, RwState rwState)
    {
        var location = Panel_Instances.Instance?.GetLocation();
        if (location is null)
            return;

        reward_index = index;
        rewards = index switch
        {
            0 => location.reward1,
            1 => location.reward2,
            _ => location.reward3,
        };
        var twoRows = rewards.Count > OneRow;
        row2.Node.Active = twoRows;
        var cells = rewards.ToList();
        // The first row takes the larger half: five rewards split into (5 + 1) / 2 = 3 here and 2
        // below, while four stay on this row.
        row1.Fill<ItemRewards, KeyValuePair<string, int>>(
            cells.Take(twoRows ? (cells.Count + 1) / 2 : cells.Count),
            Fill
        );
        // Filled with nothing when one row is enough, so no cells of an earlier box remain.
        row2.Fill<ItemRewards, KeyValuePair<string, int>>(twoRows ? cells.Skip((cells.Count + 1) / 2) : [], Fill);
        lab_tips.Text = string.Format(
            CultureInfo.InvariantCulture,
            LocalizationEx.Get("k1971"),
            location.star_count[index]
        );
        switch (rwState)
        {
            case RwState.NotReached:
                ClaimButton.Set(btn_receive, live: false, "k6097");
                break;
            case RwState.HaveReceived:
                ClaimButton.Set(btn_receive, live: false, ClaimButton.Claimed);
                break;
            default:
                ClaimButton.Set(btn_receive, live: true, ClaimButton.Claim, ClickReceive);
                break;
        }
    }

    protected override void Awake() =>
        shadow_obj.OnClick(() =>
        {
            AudioManager.Instance.ClickPlay(SoundType.Click);
            this.Dismiss();
        });

    static void Fill(ItemRewards cell, KeyValuePair<string, int> reward) => cell.initData(reward.Key, reward.Value);

    void ClickReceive()
    {
        // The button changes to claimed before any reward is given, so the claim is no longer
        // offered while the rest runs.
        ClaimButton.Set(btn_receive, live: false, ClaimButton.Claimed);
        foreach (var (id, amount) in rewards)
            FDUtils.RewardUpdateItem(id, amount, tips: true);
        if (Panel_Instances.Instance is not { } instances || instances.GetLocation() is not { } location)
            return;

        Log.Info("领取副本奖励");
        FBTrainerDispatch.Instance.UpdateRewardState(location.areaCategory, reward_index);
        FBTrainerDispatch.Instance.GetBoxRewardRequest(location, reward_index);
        // Reads the claim flags again, so it has to follow UpdateRewardState.
        instances.initRewardState();
    }
}
