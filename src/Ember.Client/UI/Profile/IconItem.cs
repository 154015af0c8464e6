/*
 * Shows an icon with its selection mark and passes a click to the action it was given, so the
 * choice itself is kept by the caller.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Role;

namespace Ember.Client.UI;

/// <summary>One cell of the icon chooser.</summary>
public sealed class IconItem : Component
{
    [Bind]
    Image icon = null!;

    [Bind]
    Node selected = null!;

    public void UpdateItem(CF_RoleIconBean _bean, bool isSelected, Action select)
    {
        icon.Sprite = Pictures.Get("icon_" + _bean.icon_name);
        selected.Active = isSelected;
        Node.OnClick(select);
    }
}
