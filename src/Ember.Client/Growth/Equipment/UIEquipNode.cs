using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Growth;

/// <summary>One item of the equipment section in the chooser, with the buttons to put it on and take it off.</summary>
public sealed class UIEquipNode : Component
{
    [Bind]
    ItemIcon spriteIcon = null!;

    [Bind]
    Label equipname = null!,
        equipdescript = null!,
        equipMonName = null!,
        lab_count = null!;

    [Bind]
    public Button equip = null!,
        unload = null!;

    public string ItemId { get; private set; } = "";

    public void UpdatePanel(ItemBean itemBean, int have_count)
    {
        ItemId = itemBean.hashId;
        (equipname.Text, equipdescript.Text) = (itemBean.getName(), itemBean.getDesc());
        spriteIcon.Show(ItemId);
        RefreshCount(have_count);
        Worn(null);
    }

    public void RefreshCount(int count) => lab_count.Text = LocalizationEx.Get("k1927").Replace("{0}", $"{count}");

    /// <summary>Names the monster that wears it now, or with null shows it as free to put on.</summary>
    public void Worn(string? nickname)
    {
        equipMonName.Node.Active = nickname != null;
        equipMonName.Text = nickname == null ? "" : Localization.Format("k6082", nickname);
        (equip.Node.Active, unload.Node.Active) = (nickname == null, nickname != null);
    }
}
