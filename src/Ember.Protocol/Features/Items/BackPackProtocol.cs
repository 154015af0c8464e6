/*
 * Numbers the messages of the bag and their results. A response is one above its request, but 6 is
 * left out, so requests are even up to 4 and odd from 7 on. Whether a number is a request can
 * therefore not be told from its parity.
 */
namespace Ember.Protocol;

/// <summary>The areas and results of the bag's messages.</summary>
public static class BackPackProtocol
{
    public const int Area_BackPack_SelectRequest = 0;
    public const int Area_BackPack_SelectResponse = 1;
    public const int Area_SellItemRequest = 2;
    public const int Area_SellItemResponse = 3;
    public const int Area_UseRepellerRequest = 4;
    public const int Area_UseRepellerResponse = 5;
    public const int Area_RentBikeRequest = 7;
    public const int Area_RentBikeResponse = 8;
    public const int Area_DisableBikeRequest = 9;
    public const int Area_DisableBikeResponse = 10;
    public const int Area_BuyPlaneTicketsRequest = 11;
    public const int Area_BuyPlaneTicketsResponse = 12;
    public const int Area_UseBattlePotion_Request = 13;
    public const int Area_UseBattlePotion_Response = 14;
    public const int Area_AchvRefreshResponse = 68;

    public const int BackPackSelect_InvalidMessage = 0;
    public const int BackPackSelect_NoRecord = 1;
    public const int BackPackSelect_Succeed = 2;
    /// <summary>
    /// One ahead of the areas: the sale is requested in 2 and answered in 3, but its success is 4.
    /// </summary>
    public const int SellItem_InvalidMessage = 3;
    public const int SellItem_Succeed = 4;
    /// <summary>
    /// Starts again at 0, so 2 means a repeated use here but a successful selection above; the area
    /// decides.
    /// </summary>
    public const int UseRepeller_InvalidMessage = 0;
    public const int UseRepeller_Succeed = 1;
    public const int UseRepeller_Repeat = 2;
    /// <summary>
    /// From here to the potion's success, the invalid result equals the request's area and success
    /// equals the response's.
    /// </summary>
    public const int RentBike_InvalidMessage = 7;
    public const int RentBike_Succeed = 8;
    public const int DisableBike_InvalidMessage = 9;
    public const int DisableBike_Succeed = 10;
    public const int BuyPlaneTickets_InvalidMessage = 11;
    public const int BuyPlaneTickets_Succeed = 12;
    public const int UseBattlePotion_InvalidMessage = 13;
    public const int UseBattlePotion_Succeed = 14;
    /// <summary>
    /// An outcome of its own, above the pair, and not the 2 that a repeated repeller use has.
    /// </summary>
    public const int UseBattlePotion_Repeat = 15;
    public const int AchvRefresh_InvalidMessage = 67;
    public const int AchvRefresh_Succeed = 68;
}
