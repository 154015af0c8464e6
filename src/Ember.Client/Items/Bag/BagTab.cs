/*
 * Defines the backpack's tabs and turns the bag's sections into the list that a tab shows. Items
 * gathers the ids of the tab's sections, drops repeats and ids without a table entry, and sorts
 * the rest; CellsFor then tells Panel_Backpack how many cells to draw.
 */
using Ember.Client.Data;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>One tab of the backpack and the bag sections that it shows.</summary>
public sealed record BagTab(string TitleKey, string EmptySprite, params ItemType[] Types)
{
    const int Columns = 4;
    const int LeastCells = 16;

    /// <summary>
    /// Panel_Backpack takes the entry at the selected toggle's index, so this order must match that
    /// of the toggles.
    /// </summary>
    public static readonly BagTab[] All =
    [
        new("k8191", "items/icon_potion_1", ItemType.Consu6),
        new("k8192", "icons/lock", ItemType.Importa5),
        new("k8193", "items/icon_evo_wood", ItemType.Equip7),
        new(
            "k6159",
            "icons/fragment",
            ItemType.SuperEvo8,
            ItemType.FragMon1_11,
            ItemType.FragMon2_12,
            ItemType.FragMon3_13
        ),
        new(
            "k900085",
            "items/icon_skill_book",
            ItemType.SBook1_9,
            ItemType.SBook2_10,
            ItemType.FragSkill1_14,
            ItemType.FragSkill1_15
        ),
    ];

    /// <summary>
    /// Rounds up to full rows, with 16 as the least: 0 and 16 items give 16 cells, 17 give (17 + 3)
    /// / 4 * 4 = 20.
    /// </summary>
    public static int CellsFor(int items) => Math.Max(LeastCells, (items + Columns - 1) / Columns * Columns);

    /// <summary>By priority; equals keep the order of the sections and, within one, of the bag.</summary>
    public List<ItemBean> Items() =>
        [
            .. Types
                .SelectMany(type => BackPackDispatch.Instance.GetItems((int)type)?.Keys ?? [])
                .Distinct()
                .Select(FixedDataItem.Instance.GetBean)
                .OfType<ItemBean>()
                .OrderBy(item => item.SortPriority),
        ];
}
