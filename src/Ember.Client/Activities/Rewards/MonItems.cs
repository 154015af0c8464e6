/*
 * Fills one team cell of Panel_LBoardDetails with a monster's picture and level, taken from the
 * simple_mon_bean handed to UpdatePanel.
 */
using Ember.Client.Data;
using Ember.Client.Spine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>A monster of a player's team, with its level.</summary>
public sealed class MonItems : Component
{
    [Bind]
    Image icon = null!;

    [Bind]
    Label label_lv = null!;

    public void UpdatePanel(simple_mon_bean bean)
    {
        // An id without a table entry clears the picture.
        icon.Sprite = FixedDataMonster.Instance.GetBean(bean.monId) is { } species ? Pictures.Get(species.icon) : null;
        label_lv.Text = $"Lv{bean.lv}";
    }
}
