/*
 * Holds the client's copy of the bag and exchanges its messages with the server. A reply with the
 * whole bag goes through OnBag and ReadSections and replaces dic_myitem; later changes go through
 * UpdateItem, which other panels and dispatches call too. The request methods only send, and
 * HandlerOf picks the handler for the reply by its area. Counts are read through GetItemCount,
 * which needs the item table to find the section that an id belongs to.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Map;
using static Ember.Protocol.BackPackProtocol;

namespace Ember.Client.Items;

/// <summary>The player's bag, as counts by section and item id, and its messages.</summary>
public sealed class BackPackDispatch() : Dispatch<BackPackDispatch>(ServerProtocol.Gaming, GamingType.BackPack)
{
    /// <summary>
    /// The outer key is the number of an ItemType, the inner one an item id. Insertion order
    /// matters: BagTab lists items of equal priority in this order, so an item used up and gained
    /// again moves to the end of its section.
    /// </summary>
    public static OrderedDictionary<int, OrderedDictionary<string, int>> dic_myitem { get; private set; } = [];

    protected override void Awake() => FDUtils.Items = new ItemDesk();

    /// <summary>
    /// An id that the item table doesn't know, a section never filled and an item not held all give
    /// 0, so callers need no check of their own.
    /// </summary>
    public int GetItemCount(string? itemId) =>
        FixedDataItem.Instance.GetBean(itemId) is { } item
            ? GetItems((int)item.itemType)?.GetValueOrDefault(item.hashId) ?? 0
            : 0;

    /// <summary>One section of the bag; null when it has never held anything.</summary>
    public IReadOnlyDictionary<string, int>? GetItems(int type) => dic_myitem.GetValueOrDefault(type);

    public bool isCanUseBike() => TravelItems.Bicycles.Any(bike => GetItemCount(bike) > 0);

    /// <summary>
    /// A cost of 0 passes even for an unknown item. The tip needs the item's name, so an unknown id
    /// fails without one.
    /// </summary>
    public bool isEnoughCount(string itemId, int cost, bool tips)
    {
        if (GetItemCount(itemId) >= cost)
            return true;
        if (tips && FixedDataItem.Instance.GetBean(itemId) is { } item)
            Tip("k1904", item.getName());
        return false;
    }

    /// <summary>Adds a signed count; false, and no change, for an unknown item or a removal of more than is held.</summary>
    public bool UpdateItem(string itemId, int count, bool tips)
    {
        // Both tests come before the first write. With 2 held, a count of -3 asks isEnoughCount
        // for 3 and ends here.
        if (
            FixedDataItem.Instance.GetBean(itemId) is not { } item
            || (count < 0 && !isEnoughCount(itemId, -count, tips))
        )
            return false;

        dic_myitem.TryAdd((int)item.itemType, []);
        var section = dic_myitem[(int)item.itemType];
        var held = GetItemCount(itemId) + count;
        // An item that falls to 0 loses its entry, because BagTab makes a cell for each key it
        // finds. With 3 held, -1 stores 2, while -3 gives 0 and removes the key.
        if (held >= 1 || !section.Remove(itemId))
            section[itemId] = held;
        return true;
    }

    /// <summary>
    /// No request here touches the bag. A sale has left it before this call, in Backpack_SellPanel,
    /// while a repeller or battle potion leaves it in BeginUse, once the server has confirmed the
    /// use.
    /// </summary>
    public void SellItemRequest(string itemId, int count) => Send(Area_SellItemRequest, itemId, count);

    public void UseRepellerRequest(string itemId) => Send(Area_UseRepellerRequest, itemId);

    public void UseBattlePotion(string itemId) => Send(Area_UseBattlePotion_Request, itemId);

    public void RentBikeRequest(int select_tab_index) => Send(Area_RentBikeRequest, select_tab_index);

    public void DisableBikeRequest() => Send(Area_DisableBikeRequest);

    public void BuyTicketsRequest(int select_tab_index, int select_price_index) =>
        Send(Area_BuyPlaneTicketsRequest, select_tab_index, select_price_index);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_BackPack_SelectResponse => OnBag,
            Area_SellItemResponse => Confirmation.Of(
                SellItem_Succeed,
                "SellItemSuccess",
                "SellItemInvalidMessage",
                LogLevel.Info
            ),
            Area_UseRepellerResponse => OnRepellerUsed,
            Area_RentBikeResponse => OnBikeRented,
            Area_DisableBikeResponse => Confirmation.Of(
                DisableBike_Succeed,
                "DisableBike_Succeed",
                "DisableBike_InvalidMessage"
            ),
            Area_BuyPlaneTicketsResponse => Confirmation.Of(
                BuyPlaneTickets_Succeed,
                "BuyPlaneTickets_Succeed",
                "BuyPlaneTickets_InvalidMessage"
            ),
            Area_UseBattlePotion_Response => OnBattlePotionUsed,
            Area_AchvRefreshResponse => AchvNews.Carried,
            _ => null,
        };

    /// <summary>
    /// A result other than success keeps the present bag. Success puts a new dictionary in place,
    /// so one obtained earlier from GetItems no longer follows the bag.
    /// </summary>
    static void OnBag(MsgFormart reply)
    {
        if (reply.command == BackPackSelect_NoRecord)
            Log.Info("背包沒查詢到數據");
        else if (reply.command != BackPackSelect_Succeed)
            Log.Error("SelectFailed");
        else
            dic_myitem = ReadSections(reply.Payload());
    }

    /// <summary>
    /// Reads pairs of a section number and a list until the payload is used up. Section 3 with the
    /// list "a;2,b;5" becomes 3 → { a: 2, b: 5 }. A section number that comes twice keeps its last
    /// list, and an id that comes twice in a list its last count.
    /// </summary>
    static OrderedDictionary<int, OrderedDictionary<string, int>> ReadSections(PayloadReader payload)
    {
        OrderedDictionary<int, OrderedDictionary<string, int>> sections = [];
        while (payload.Remaining > 0)
        {
            var section = sections[payload.Int()] = [];
            for (var entries = payload.Split(','); entries.Remaining > 0; )
            {
                var entry = entries.Split(';');
                // C# evaluates the index before the right-hand side, so the id is read first and
                // the count second, as they stand in the entry.
                section[entry.Text()] = entry.Int();
            }
        }
        return sections;
    }

    void OnRepellerUsed(MsgFormart reply)
    {
        if (reply.command != UseRepeller_Succeed)
        {
            Log.Info("UseRepellerInvalidMessage");
            return;
        }

        var steps = BeginUse(reply.Payload());
        Log.Info("UseRepellerSuccess");
        GetAwardsManager.Instance.SetFloatTips(Localization.Format("k5146", steps));
    }

    /// <summary>
    /// A repeat takes nothing from the bag: its payload is read only for the id whose name goes
    /// into the tip.
    /// </summary>
    void OnBattlePotionUsed(MsgFormart reply)
    {
        if (reply.command == UseBattlePotion_Succeed)
            BeginUse(reply.Payload());
        else if (reply.command == UseBattlePotion_Repeat)
            Tip("k1930", FDUtils.GetReward(reply.Payload().Text()).name);
        else
            Log.Error("使用对战药水失败");
    }

    static void OnBikeRented(MsgFormart reply)
    {
        var payload = reply.Payload();
        // Each Text() call takes the next field, so the order of the two in the string must stay
        // that of the payload.
        if (reply.command == RentBike_Succeed)
            Log.Info($"day:{payload.Text()} over_time:{payload.Text()}");
        else
            Log.Error("ActiveBike_InvalidMessage");
    }

    /// <summary>
    /// Reads the item id, then the number of uses, and takes one item from the bag. The open panel
    /// of items in use, if there is one, gets the new number; the caller gets it as the result.
    /// </summary>
    int BeginUse(PayloadReader payload)
    {
        var (itemId, uses) = (payload.Text(), payload.Int());
        UpdateItem(itemId, -1, false);
        Panel_UsingItems.Instance?.UpdateItems(itemId, uses);
        return uses;
    }

    static void Tip(string key, string name) =>
        GetAwardsManager.Instance?.SetFloatTips(LocalizationEx.Get(key).Replace("{0}", name));
}
