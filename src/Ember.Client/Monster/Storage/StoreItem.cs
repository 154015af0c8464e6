using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Monster;

/// <summary>One place in the storage grid.</summary>
public sealed class StoreItem : Component
{
    [Bind]
    Node item_content = null!,
        SelectTips = null!,
        Select = null!;

    [Bind]
    MonsterIcon face = null!;

    [Bind]
    Label lab_name = null!;

    /// <param name="monster">Null for an empty place.</param>
    /// <param name="isChosen">Whether it is chosen for release; null outside release mode.</param>
    public void UpdatePanel(MonsterInfo? monster, bool? isChosen)
    {
        item_content.Active = monster != null;
        if (monster == null)
            return;

        face.Show(monster);
        lab_name.Text = monster.Species.GetName();
        (Select.Active, SelectTips.Active) = (isChosen == true, isChosen == false);
    }
}
