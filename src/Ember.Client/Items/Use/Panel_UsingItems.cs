using System.Globalization;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Items;

/// <summary>The HUD's row of items in use, each with the steps or battles that it has left.</summary>
public sealed class Panel_UsingItems : Component
{
    [Bind]
    Stack parent = null!;

    readonly OrderedDictionary<string, int> allItems = [];

    /// <summary>Set also while the HUD is hidden, as it is when the game loads.</summary>
    public static Panel_UsingItems? Instance { get; private set; }

    public void UpdateItems(string ItemId, int num)
    {
        if (num > 0)
            allItems[ItemId] = num;
        else
            allItems.Remove(ItemId);
        UpdateItemsPanel();
    }

    public void UpdateDicItems(IEnumerable<KeyValuePair<string, int>> items)
    {
        allItems.Clear();
        foreach (var (id, remaining) in items)
            UpdateItems(id, remaining);
    }

    protected override void Awake()
    {
        Instance = this;
        UpdateItemsPanel();
    }

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;

    void UpdateItemsPanel() =>
        parent.Fill(
            allItems,
            (ItemIcon cell, KeyValuePair<string, int> item) =>
                cell.Show(item.Key, item.Value.ToString(CultureInfo.InvariantCulture))
        );
}
