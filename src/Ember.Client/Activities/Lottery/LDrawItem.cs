using Ember.Client.Spine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>One prize of a draw: its picture, its name with the amount, and the frame of an item.</summary>
public sealed class LDrawItem : Component
{
    [Bind]
    Image tex = null!;

    [Bind]
    Label lab_name = null!;

    [Bind]
    Node icon_bg = null!,
        frgament = null!,
        glow = null!;

    /// <param name="item">The item's row, or null for a monster.</param>
    public void SetInfo1(string tex_name, string itemName, int tex_with, ItemBean? item, bool isShow)
    {
        tex.Sprite = Pictures.Get(tex_name);
        tex.Size = new(tex_with, tex_with);
        lab_name.Text = itemName;
        tex.Node.Active = lab_name.Node.Active = isShow;
        icon_bg.Active = item is not null;
        frgament.Active = item?.funInBPack is FunInBPack.CombinedMon or FunInBPack.CombinedItem;
    }

    /// <summary>Marks a prize that is rarer than the rest.</summary>
    public void Highlight(bool shown) => glow.Active = shown;
}
