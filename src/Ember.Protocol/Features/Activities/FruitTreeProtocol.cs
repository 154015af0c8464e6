/*
 * Numbers the messages of the fruit garden and, in a separate series, their results. The areas run
 * in pairs from 0 to 27: an even request, then its response one higher. The results do not follow
 * the areas, so neither number can be worked out from the other.
 */
namespace Ember.Protocol;

/// <summary>Areas and results of the fruit garden's messages.</summary>
public static class FruitTreeProtocol
{
    public const int Area_PlantTreeRequest = 0;
    public const int Area_PlantTreeResponse = 1;
    public const int Area_RipeningFerRequest = 2;
    public const int Area_RipeningFerResponse = 3;
    public const int Area_MoistFerRequest = 4;
    public const int Area_MoistFerResponse = 5;
    public const int Area_FoisonFerRequest = 6;
    public const int Area_FoisonFerResponse = 7;
    public const int Area_PreservingFerRequest = 8;
    public const int Area_PreservingFerResponse = 9;
    public const int Area_ClearFountainRequest = 10;
    public const int Area_ClearFountainResponse = 11;
    public const int Area_PickUpFruitRequest = 12;
    public const int Area_PickUpFruitResponse = 13;
    public const int Area_InitRequest = 14;
    public const int Area_InitResponse = 15;
    public const int Area_RefreshFTreeRequest = 16;
    public const int Area_RefreshFTreeResponse = 17;
    public const int Area_BuyLandRequest = 18;
    public const int Area_BuyLandResponse = 19;
    public const int Area_RefreshLandRequest = 20;
    public const int Area_RefreshLandResponse = 21;
    public const int Area_BuyAutoPickupRequest = 22;
    public const int Area_BuyAutoPickupResponse = 23;
    public const int Area_DisableAutoPickupRequest = 24;
    public const int Area_DisableAutoPickupResponse = 25;
    public const int Area_GetFruitsByAutoRequest = 26;
    public const int Area_GetFruitsByAutoResponse = 27;

    /// <summary>
    /// The general failure value: most actions below have only a success value of their own, and
    /// just the initial data has its own invalid result, 8.
    /// </summary>
    public const int FruitTree_InvalidMessage = 0;
    public const int PlantTree_Succeed = 1;
    public const int RipeningFer_Succeed = 2;
    /// <summary>
    /// Shows how the two series drift apart: the request is area 4, the response area 5, and the
    /// success result 3.
    /// </summary>
    public const int MoistFer_Succeed = 3;
    public const int FoisonFer_Succeed = 4;
    public const int PreservingFer_Succeed = 5;
    public const int ClearFountain_Succeed = 6;
    public const int PickUpFruit_Succeed = 7;
    public const int Init_InvalidMessage = 8;
    public const int Init_Succeed = 9;
    public const int RefreshFTree_Succeed = 10;
    public const int Refresh_NotTime_InvalidMsg = 11;
    public const int BuyLand_Succeed = 12;
    public const int RefreshLand_Succeed = 13;
    /// <summary>
    /// A refusal with its own value, so that it can be told from the general 0; the same goes for
    /// 15 below.
    /// </summary>
    public const int Fertilizer_Reuse_Failed = 14;
    public const int PickUpFruit_WildMon_Failed = 15;
    /// <summary>
    /// From here the numbering changes: these three successes equal the areas of their requests,
    /// 22, 24 and 26, which leaves 16 to 21 without a meaning among the results.
    /// </summary>
    public const int BuyAutoPickup_Succeed = 22;
    public const int DisableAutoPickup_Succeed = 24;
    public const int GetFruitsByAuto_Succeed = 26;
}
