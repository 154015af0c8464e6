/*
 * Shows the result of one swept win, with the player experience taken out of the rewards and given
 * its own label. Show either fills the cells at once or starts Reveal, which adds them one by one;
 * initPanel is the revealing form used for a single win.
 */
using System.Globalization;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>One swept win: its number, the player experience, and its rewards one after another.</summary>
public sealed class SDRewardItems : Component
{
    const float CellSeconds = 0.1f;

    [Bind]
    Label chall_no = null!,
        add_exp = null!;

    [Bind]
    Stack cells = null!;

    public void initPanel(int index, Dictionary<string, int> rewards) => Show(index, rewards, reveal: true);

    public void Show(int index, Dictionary<string, int> rewards, bool reveal)
    {
        chall_no.Text = string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k1973"), index + 1);
        // Works on a copy, because Remove changes the dictionary and Panel_SaodangRewards passes
        // the same set again whenever it adds a row.
        var items = new Dictionary<string, int>(rewards);
        if (items.Remove(ItemIds.PlayerExp, out var exp))
            add_exp.Text = $"[b]{exp}";
        if (reveal)
            Run(Reveal([.. items]));
        else
            cells.Fill<ItemRewards, KeyValuePair<string, int>>(items, Fill);
    }

    async Routine Reveal(List<KeyValuePair<string, int>> items)
    {
        for (var count = 1; count <= items.Count; count++)
        {
            // Each pass refills from the first item, so three rewards show one, two, then three
            // cells over about 0.3 seconds.
            cells.Fill<ItemRewards, KeyValuePair<string, int>>(items.Take(count), Fill);
            await Wait.Seconds(CellSeconds);
        }
    }

    static void Fill(ItemRewards cell, KeyValuePair<string, int> reward) => cell.initData(reward.Key, reward.Value);
}
