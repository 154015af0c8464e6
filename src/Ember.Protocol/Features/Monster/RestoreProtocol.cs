/*
 * Numbers the recovery messages and their results. Requests take the even areas from 0 to 10, each
 * with its response one higher. The results have a count of their own in which no value repeats,
 * so they must not be matched to areas by number: 5 is UsePPPotion_Succeed, but as an area it is
 * the status clear response.
 */
namespace Ember.Protocol;

/// <summary>Recovery outside battle: items, the full heal and the automatic pools.</summary>
public static class RestoreProtocol
{
    public const int Area_UseHPPotionRequest = 0;
    public const int Area_UseHPPotionResponse = 1;
    public const int Area_UsePPPotionRequest = 2;
    public const int Area_UsePPPotionResponse = 3;
    public const int Area_UseStatusClearRequest = 4;
    public const int Area_UseStatusClearResponse = 5;
    public const int Area_RevivalHerbRequest = 6;
    public const int Area_RevivalHerbResponse = 7;
    public const int Area_ResetAllStatusRequest = 8;
    public const int Area_ResetAllStatusResponse = 9;
    public const int Area_AutoHP_PPRequest = 10;
    public const int Area_AutoHP_PPResponse = 11;

    /// <summary>
    /// The first four operations take three results each, in the order invalid, no effect, success,
    /// so those of the third start at 6.
    /// </summary>
    public const int UseHPPotion_InvalidMessage = 0;
    public const int UseHPPotion_NoEffect = 1;
    public const int UseHPPotion_Succeed = 2;
    public const int UsePPPotion_InvalidMessage = 3;
    public const int UsePPPotion_NoEffect = 4;
    public const int UsePPPotion_Succeed = 5;
    public const int UseStatusClear_InvalidMessage = 6;
    public const int UseStatusClear_NoEffect = 7;
    public const int UseStatusClear_Succeed = 8;
    public const int RevivalHerb_InvalidMessage = 9;
    public const int RevivalHerb_NoEffect = 10;
    public const int RevivalHerb_Succeed = 11;
    public const int ResetAllStatus_InvalidMessage = 12;
    /// <summary>
    /// 13 is skipped, which keeps success two above invalid, as it is for the items.
    /// </summary>
    public const int ResetAllStatus_Succeed = 14;
    public const int AutoHP_PP_InvalidMessage = 15;
    /// <summary>
    /// Success directly follows invalid here, so it cannot be derived by adding 2 as in the groups
    /// above.
    /// </summary>
    public const int AutoHP_PP_Succeed = 16;
}
