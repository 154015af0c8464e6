/*
 * Fills one cell with a monster's picture, rarity and name, and later puts the outcome in place of
 * the name, replaying the cell's motion at each new caption.
 */
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Map;

/// <summary>A monster that was met by quick capture.</summary>
public sealed class YugaiMonItem : Component
{
    [Bind]
    Image icon_mon = null!,
        icon_rare = null!;

    [Bind]
    Label lab_mon_name = null!;

    public void UpdateItem(int mon_id)
    {
        // The id must have a row in the monster table, as a missing one would throw on the next
        // line.
        var species = FixedDataMonster.Instance.GetBean(mon_id)!;
        icon_mon.SpriteName = "monsters/" + species.icon;
        icon_rare.SpriteName = Localization.Get(MonsterCommon.GetRareRank(species.rare));
        Show(species.GetName());
    }

    public void ShowCaptured() => Show(Localization.Get("k2100"));

    public void ShowKilled()
    {
        icon_mon.Grey = true;
        Show(Localization.Get("k2101"));
    }

    void Show(string caption)
    {
        lab_mon_name.Text = caption;
        Node.Require<Motion>().Play();
    }
}
