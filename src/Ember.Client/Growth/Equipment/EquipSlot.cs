using Ember.Client.Items;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.Growth;

/// <summary>One equipment slot: the item it holds, or the sign that something may be put in.</summary>
public sealed class EquipSlot : Component
{
    [Bind]
    ItemIcon equip = null!;

    [Bind]
    Node add = null!;

    public void Show(string? itemId)
    {
        equip.Node.Active = itemId != null;
        add.Active = itemId == null;
        if (itemId != null)
            equip.Show(itemId);
    }
}
