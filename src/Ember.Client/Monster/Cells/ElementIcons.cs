/*
 * Names both badges from element numbers; the two public overloads differ only in where the second
 * element comes from, getAttri2 for an owned monster or the table's attribute2 for a species.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The badges of a monster's one or two elements.</summary>
public sealed class ElementIcons : Component
{
    [Bind]
    Image attIcon = null!,
        attIcon2 = null!;

    public void Show(MonsterInfo monster) => Show(monster.Species.attribute1, monster.getAttri2());

    public void Show(MonsterBean species) => Show(species.attribute1, species.attribute2);

    /// <summary>
    /// A second of 0 means a single element, so its badge is hidden.
    /// </summary>
    void Show(int first, int second)
    {
        attIcon.SpriteName = MonsterCommon.GetIconName((M_Attribute)first);
        attIcon2.SpriteName = MonsterCommon.GetIconName((M_Attribute)second);
        attIcon2.Node.Active = second != 0;
    }
}
