using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Growth;

/// <summary>One feeding fruit, with the count held and its feed button.</summary>
public sealed class UIFruitItem : Component
{
    [Bind]
    ItemIcon icon = null!;

    [Bind]
    Label fruitName = null!;

    [Bind]
    public Button feedBtn = null!;

    /// <summary>The count held when the row was last drawn.</summary>
    public int amount { get; private set; }
    public string hashId { get; private set; } = "";
    public string Name => fruitName.Text;

    public void SetFruitData(ItemBean bean)
    {
        hashId = bean.hashId;
        fruitName.Text = bean.getName();
        RefreshNum();
    }

    public void RefreshNum()
    {
        amount = BackPackDispatch.Instance.GetItemCount(hashId);
        icon.Show(hashId, amount == 0 ? $"[FF0000]{amount}[-]" : $"{amount}");
        feedBtn.Interactable = amount > 0;
    }
}
