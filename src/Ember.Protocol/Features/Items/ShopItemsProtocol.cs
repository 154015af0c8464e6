/*
 * Numbers the purchase messages, one pair of areas for each shop, and the results they share. A
 * request is even and its response one higher, from 0 up to 31. Since the shops have no results of
 * their own, the area of a response is what tells which purchase it answers. The constants are
 * compiled into the assemblies that use them, so a changed number takes effect there only after a
 * rebuild.
 */
namespace Ember.Protocol;

/// <summary>The areas and results of every shop that is paid in the game's own currencies.</summary>
public static class ShopItemsProtocol
{
    public const int Area_S_CenterBuyItemsRequest = 0;
    public const int Area_S_CenterBuyItemsResponse = 1;
    public const int Area_M_CenterBuyItemsRequest = 2;
    public const int Area_M_CenterBuyItemsResponse = 3;
    public const int Area_FTreeBuyItemsRequest = 4;
    public const int Area_FTreeBuyItemsResponse = 5;
    public const int Area_SkillBookBuyItemsRequest = 6;
    /// <summary>
    /// Answers area 6 like the other pairs, although its name lacks the "Buy" of its request.
    /// </summary>
    public const int Area_SkillBookItemsResponse = 7;
    public const int Area_TimeGateExchItemsRequest = 8;
    public const int Area_TimeGateExchItemsResponse = 9;
    public const int Area_GameTicketExchItemsRequest = 10;
    public const int Area_GameTicketExchItemsResponse = 11;
    public const int Area_MythShardExchItemsRequest = 12;
    public const int Area_MythShardExchItemsResponse = 13;
    public const int Area_BuyItemsQuicklyRequest = 14;
    public const int Area_BuyItemsQuicklyResponse = 15;
    public const int Area_FruitBuyItemsRequest = 16;
    public const int Area_FruitBuyItemsResponse = 17;
    public const int Area_FishingBuyItemsRequest = 18;
    public const int Area_FishingBuyItemsResponse = 19;
    public const int Area_CookMaterialsBuyItemsRequest = 20;
    public const int Area_CookMaterialsBuyItemsResponse = 21;
    public const int Area_MonGpadPotionBuyItemsRequest = 22;
    public const int Area_MonGpadPotionBuyItemsResponse = 23;
    public const int Area_BuyVIPShopItemRequest = 24;
    public const int Area_BuyVIPShopItemResponse = 25;
    public const int Area_BuyTGateShopItemRequest = 26;
    public const int Area_BuyTGateShopItemResponse = 27;
    public const int Area_BuyNutShopItemRequest = 28;
    public const int Area_BuyNutShopItemResponse = 29;
    public const int Area_BuySoulShopItemRequest = 30;
    public const int Area_BuySoulShopItemResponse = 31;

    /// <summary>
    /// One pair for all the shops: a refused purchase carries no reason in this number, and a new
    /// shop needs only two new areas.
    /// </summary>
    public const int Buy_InvalidMessage = 0;
    public const int Buy_Succeed = 1;
}
