/*
 * Fills one reward cell from an item id: the reward data gives icon, name and fragment mark, while
 * the caller gives the count and a name width that depends on how many cells share the row.
 */
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.BattleView;

/// <summary>One reward of a won battle.</summary>
public sealed class BattleWinItems : Component
{
    [Bind]
    Image icon = null!;

    [Bind]
    Node fragment = null!;

    [Bind]
    Label lab_name = null!,
        lab_count = null!;

    public void UpdatePanel(string itemId, int count, float nameWidth)
    {
        lab_name.Width = nameWidth;
        var reward = FDUtils.GetReward(itemId);
        icon.Sprite = Pictures.Get(reward.icon);
        fragment.Active = reward.frgament;
        lab_name.Text = reward.name;
        lab_count.Text = $"[b]{count}";
    }
}
