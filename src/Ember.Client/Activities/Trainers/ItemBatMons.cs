/*
 * Fills one team cell with the species' icon and its level; Panel_Instances fills these cells only
 * for a trainer already beaten.
 */
using Ember.Client.Data;
using Ember.Client.Spine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>A monster of a trainer's team, with its level.</summary>
public sealed class ItemBatMons : Component
{
    [Bind]
    Image icon_mon = null!;

    [Bind]
    Label lab_mon_lv = null!;

    public void Show(string speciesId, int level)
    {
        // An unknown species id clears the sprite.
        icon_mon.Sprite = FixedDataMonster.Instance.GetBean(speciesId) is { } species
            ? Pictures.Get(species.icon)
            : null;
        lab_mon_lv.Text = $"Lv.{level}";
    }
}
