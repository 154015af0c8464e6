/*
 * Pairs two parallel lists, reward ids and amounts, into cells below the label of the range.
 */
using System.Globalization;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>One range of floors and its rewards.</summary>
public sealed class TGRewardItems : Component
{
    [Bind]
    Label lab_floor = null!;

    [Bind]
    Stack cells = null!;

    public void initPanel(string str_floor, List<string> list_rewards, List<int> list_amount)
    {
        lab_floor.Text = string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k2037"), str_floor);
        // Zip matches by position and stops at the shorter list, so an id without an amount gets
        // no cell.
        cells.Fill(
            list_rewards.Zip(list_amount),
            (TGSubItem cell, (string Id, int Amount) reward) => cell.initData(reward.Id, reward.Amount)
        );
    }
}
