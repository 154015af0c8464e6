/*
 * Draws a monster's equipment slots and changes what they hold. A click on a slot stores its index
 * in cur_equip_slot and opens the item view if something is worn there, or else the chooser; the
 * handlers of both views act on that index. Putting on and taking off change the slot list and the
 * bag and send a request without waiting for an answer. The slot cells are not redrawn while the
 * chooser is open, so CloseEquipsPanel does it at the end.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Growth;

/// <summary>
/// A monster's equipment slots, inside its details: an item in a slot is looked at and taken off there, and an empty
/// slot opens the chooser of the equipment section's items. The bag and the slots change at once.
/// </summary>
public sealed class Panel_MonEquip : Component, IGrowthPanel
{
    [Bind]
    Grid EquipList = null!;

    /// <summary>The chooser's list.</summary>
    [Bind]
    Grid content = null!;

    [Bind]
    Node Panel_Equips = null!,
        Panel_UnEquip = null!;

    [Bind]
    Button btnClose = null!,
        btn_equipback = null!,
        EquipUnload = null!,
        EquipCancel = null!;

    [Bind]
    ItemIcon EquipIcon = null!;

    [Bind]
    Label EquipName = null!,
        EquipDesc = null!;

    MonsterInfo monster = null!;
    /// <summary>
    /// Index into Slots, set by OpenSlot or OpenEquipPanel before any handler reads it.
    /// </summary>
    int cur_equip_slot;
    /// <summary>
    /// The chooser row last put on since the chooser opened. Taking the item off does not clear it,
    /// so UseEquips also checks that the slot is still worn.
    /// </summary>
    UIEquipNode? current_equipItem;

    static BackPackDispatch Bag => BackPackDispatch.Instance;

    /// <summary>
    /// Hides both inner views first, so that one left open for an earlier monster does not show
    /// with the new one.
    /// </summary>
    public void Open(MonsterInfo monster)
    {
        this.monster = monster;
        (Node.Active, Panel_Equips.Active, Panel_UnEquip.Active) = (true, false, false);
        ShowEquipsInfo();
    }

    protected override void Awake()
    {
        btnClose.OnClick(() => Node.Active = false);
        EquipUnload.OnClick(UnloadEquip);
        EquipCancel.OnClick(() => Panel_UnEquip.Active = false);
        btn_equipback.OnClick(CloseEquipsPanel);
    }

    /// <summary>
    /// The monster's own list, so writing to an index changes its record. Without a list it yields
    /// a new empty one, and no slot cell is drawn.
    /// </summary>
    List<string> Slots => monster.equipids ?? [];

    void ShowEquipsInfo() =>
        EquipList.Fill(
            Enumerable.Range(0, Slots.Count),
            (EquipSlot cell, int slot) =>
            {
                var itemId = Slots[slot];
                cell.Show(MonsterInfo.IsWorn(itemId) ? itemId : null);
                // The slot is read again at the click instead of using the itemId drawn, because
                // its content decides which view opens.
                cell.Node.OnClick(() =>
                    (MonsterInfo.IsWorn(Slots[slot]) ? (Action<int>)OpenSlot : OpenEquipPanel)(slot)
                );
            }
        );

    void OpenSlot(int slot)
    {
        cur_equip_slot = slot;
        var item = FixedDataItem.Instance.GetBean(Slots[slot])!;
        Panel_UnEquip.Active = true;
        EquipIcon.Show(item.hashId);
        (EquipName.Text, EquipDesc.Text) = (item.getName(), item.getDesc());
    }

    void UnloadEquip()
    {
        // Read before the slot is emptied, since the request, the bag and the tip all need the id.
        var itemId = Slots[cur_equip_slot];
        MonMainInfoDispatch.Instance.UnloadItemRequest(monster.hashId, cur_equip_slot, itemId);
        Bag.UpdateItem(itemId, 1, false);
        Panel_UnEquip.Active = false;
        Slots[cur_equip_slot] = MonsterInfo.EmptySlot;
        // Runs after the slot is emptied, so that the details are redrawn from the changed record.
        UpdateMonInfoByEquip(itemId, isEquip: false);
        ShowEquipsInfo();
    }

    void OpenEquipPanel(int slot)
    {
        cur_equip_slot = slot;
        // A bag section that comes back null counts as empty and leads to ShowTipPanel, as does
        // one holding nothing wearable.
        var pieces = (Bag.GetItems((int)ItemType.Equip7) ?? new Dictionary<string, int>())
            .Where(entry => IsEquipment(entry.Key))
            .ToList();
        if (pieces.Count > 0)
            initPanelData(pieces);
        else
            ShowTipPanel();
    }

    /// <summary>Offers the shop, where the game has it; otherwise only says that there is nothing to put on.</summary>
    void ShowTipPanel()
    {
        var shop = GameUIType.Panel_Shop_SCenter;
        if (!UICore.HasPanel(shop))
        {
            GetAwardsManager.Tip("equip_none");
            return;
        }

        UIConfirmationBox.With(box =>
            box.Show(
                Localization.Get("k6083"),
                Localization.Get("k8062"),
                Localization.Get("k8007"),
                () =>
                {
                    Panel_Money.Instance?.Show(true, Panel_Money.ShowType.None);
                    UICore.Instance.LoadUI(shop, fl: _ => Node.Active = false);
                },
                null
            )
        );
    }

    /// <summary>The section also holds fruits and stones; only what adds to a stat is worn.</summary>
    static bool IsEquipment(string itemId) =>
        FDItemExtra.Instance.getBean(itemId) is { myType: ItemExtraBean.MyType.BatEquip };

    void initPanelData(List<KeyValuePair<string, int>> pieces)
    {
        Panel_Equips.Active = true;
        content.Fill(
            pieces,
            (UIEquipNode cell, KeyValuePair<string, int> entry) =>
            {
                cell.UpdatePanel(FixedDataItem.Instance.GetBean(entry.Key)!, entry.Value);
                cell.equip.OnClick(() => UseEquips(cell));
                cell.unload.OnClick(() => UnloadEquips(cell));
            }
        );
    }

    /// <summary>
    /// Puts the row's item into the current slot, first returning what this opening of the chooser
    /// put there. Starting with two of A and one of B, choosing A leaves one A; choosing B then
    /// brings A back to two and leaves no B.
    /// </summary>
    void UseEquips(UIEquipNode node)
    {
        AudioManager.Instance.PlaySound(SoundType.PutOnEquipment);
        // The worn test matters after UnloadEquips: the earlier row is still remembered, but its
        // item is already back in the bag and must not be added again.
        if (current_equipItem is { } earlier && MonsterInfo.IsWorn(Slots[cur_equip_slot]))
        {
            earlier.Worn(null);
            UnloadEquipsCommon(earlier, Slots[cur_equip_slot]);
        }

        current_equipItem = node;
        Slots[cur_equip_slot] = node.ItemId;
        MonMainInfoDispatch.Instance.EquipItemRequest(monster.hashId, cur_equip_slot, node.ItemId);
        Bag.UpdateItem(node.ItemId, -1, false);
        // Counted from the bag after the item has left it, so the label shows what remains.
        node.RefreshCount(Bag.GetItemCount(node.ItemId));
        node.Worn(monster.getNickName());
        UpdateMonInfoByEquip(node.ItemId, isEquip: true);
    }

    void UnloadEquips(UIEquipNode node)
    {
        AudioManager.Instance.PlaySound(SoundType.RemoveEquipment);
        UnloadEquipsCommon(node, node.ItemId);
        node.Worn(null);
        MonMainInfoDispatch.Instance.UnloadItemRequest(monster.hashId, cur_equip_slot, node.ItemId);
    }

    /// <summary>
    /// Shared by replacing and taking off: returns one item to the bag and corrects its count in
    /// the chooser. The request and the row's worn state are left to the callers.
    /// </summary>
    void UnloadEquipsCommon(UIEquipNode node, string itemId)
    {
        if (Slots.Contains(itemId))
            Slots[cur_equip_slot] = MonsterInfo.EmptySlot;
        Bag.UpdateItem(itemId, 1, false);
        // The count belongs to the row that shows itemId. If that is not the given node, the rows
        // of the list are searched, and with no match no label changes.
        if (node.ItemId == itemId)
            node.RefreshCount(Bag.GetItemCount(itemId));
        else if (
            content
                .Node.Children.Select(child => child.Get<UIEquipNode>())
                .FirstOrDefault(cell => cell?.ItemId == itemId) is
            { } cell
        )
            cell.RefreshCount(Bag.GetItemCount(itemId));
        UpdateMonInfoByEquip(itemId, isEquip: false);
    }

    /// <summary>
    /// Forgets the row because the next opening refills the list, perhaps for another slot.
    /// </summary>
    void CloseEquipsPanel()
    {
        current_equipItem = null;
        Panel_Equips.Active = false;
        ShowEquipsInfo();
    }

    /// <summary>A piece that adds to a stat redraws the details, and says what it did.</summary>
    void UpdateMonInfoByEquip(string itemId, bool isEquip)
    {
        // Anything other than a BatEquip item ends here, with neither redraw nor tip.
        if (FDItemExtra.Instance.getBean(itemId) is not { myType: ItemExtraBean.MyType.BatEquip } extra)
            return;

        monster.setHp(monster.hp);
        Panel_MDetails.Instance?.Refresh();
        // The stat's number is the index: stat 1 gives k1867. The table runs from 0 to 7, so a
        // stat with a higher number needs its own entry or this throws.
        var stat = Localization.Get(StatKeys[(int)extra.stat]);
        GetAwardsManager.Instance.SetFloatTips(
            Localization.Format(isEquip ? "k1928" : "k1929", monster.getNickName(), stat, extra.val1)
        );
    }

    /// <summary>The names of the stats that equipment adds to, by <see cref="EquipStat"/>.</summary>
    static readonly string[] StatKeys = ["", "k1867", "k1869", "k1871", "k1870", "k1872", "k1868", "k1864"];
}
