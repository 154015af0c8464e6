using Ember.Engine.Scenes;
using Ember.Tables.Items;

namespace Ember.Client.UI;

/// <summary>The popup that presents one item.</summary>
public sealed class AwardPanel : Component
{
    public ItemBean? Item { get; private set; }
    public Action? Confirm { get; private set; }

    public void SetInfo(ItemBean item, Action? BtnCallBack) => (Item, Confirm) = (item, BtnCallBack);
}
