/*
 * Numbers the messages of the one-time record: the gift packs, the tutorial record and the select
 * response, which stands on area 5 with no request beside it.
 */
namespace Ember.Protocol;

/// <summary>Areas and results of the one-time record.</summary>
public static class GlobleRecordProtocol
{
    public const int Area_GetNewHandGiftpackRequest = 0;
    public const int Area_GetGNewHandGiftpackResponse = 1;
    public const int Area_GlobleRecordSelectResponse = 5;
    public const int Area_GetGiftp_FirstpRequest = 6;
    public const int Area_GetGiftp_FirstpResponse = 7;
    public const int Area_TutorialRecRequest = 10;
    public const int Area_TutorialRecResponse = 11;
    public const int Area_GetVIPGiftPackRequest = 12;
    public const int Area_GetVIPGiftPackResponse = 13;
    public const int Area_GetPlayerLVGPackRequest = 14;
    public const int Area_GetPlayerLVGPackResponse = 15;

    /// <summary>
    /// The gift pack areas have no results named after them; these two are the general ones.
    /// </summary>
    public const int InvalidMessage = 0;
    public const int Succeed = 1;
    /// <summary>
    /// Here and for the tutorial, success has the number of the response's area: 5 for the select
    /// and 11 for the tutorial.
    /// </summary>
    public const int GlobleRecordSelect_InvalidMessage = 4;
    public const int GlobleRecordSelect_Succeed = 5;
    public const int TutorialRec_InvalidMessage = 10;
    public const int TutorialRec_Succeed = 11;
}
