/*
 * Numbers the draw messages, their results and the prize pools, which are three separate series.
 * Up to 19 the areas alternate between an even request and its response. The results overlap, so a
 * bare result number is ambiguous and has to be read together with the area of the reply.
 */
namespace Ember.Protocol;

/// <summary>Areas and results of the lottery, its free draws, and the mythical-monster draw and purchase.</summary>
public static class LDrawProtocol
{
    public const int Area_TicketCoinRequest = 0;
    public const int Area_TicketCoinResponse = 1;
    public const int Area_TicketDiamondRequest = 2;
    public const int Area_TicketDiamondResponse = 3;
    public const int Area_GoldOneRequest = 4;
    public const int Area_GoldOneResponse = 5;
    public const int Area_GoldTenRequest = 6;
    public const int Area_GoldTenResponse = 7;
    public const int Area_DiamondOneRequest = 8;
    public const int Area_DiamondOneResponse = 9;
    public const int Area_DiamondTenRequest = 10;
    public const int Area_DiamondTenResponse = 11;
    public const int Area_MythsBoxDiamondRequest = 12;
    public const int Area_MythsBoxDiamondResponse = 13;
    public const int Area_MythDirectBuyRequest = 14;
    public const int Area_MythDirectBuyResponse = 15;
    public const int Area_DisableCoinTimerRequest = 16;
    public const int Area_DisableCoinTimerResponse = 17;
    public const int Area_DisableDiamondTimerRequest = 18;
    public const int Area_DisableDiamondTimerResponse = 19;
    /// <summary>
    /// Both timer restarts are responses without a request here, so from 20 on an even area no
    /// longer means a request.
    /// </summary>
    public const int Area_RestarCoinTimerResponse = 20;
    public const int Area_RestarDiamondTimerResponse = 21;

    /// <summary>
    /// The first result series: one shared failure, 0, and a success value for each kind of draw,
    /// so a ten-draw for gold answers in area 7 with 4.
    /// </summary>
    public const int LDraw_InvalidMessage = 0;
    public const int TicketCoin_Succeed = 1;
    public const int TicketDiamond_Succeed = 2;
    public const int GoldOne_Succeed = 3;
    public const int GoldTen_Succeed = 4;
    public const int DiamondOne_Succeed = 5;
    public const int DiamondTen_Succeed = 6;
    public const int MythsBoxDiamond_Succeed = 7;
    /// <summary>
    /// The direct purchase starts again at 0, so its success is the same 1 as that of the coin
    /// ticket.
    /// </summary>
    public const int MythDirectBuy_InvalidMessage = 0;
    public const int MythDirectBuy_Succeed = 1;
    public const int Succeed = 1;
    /// <summary>
    /// In this pair failure is 2 and not 0; the same 2 means success for a diamond ticket, so the
    /// pairs cannot be swapped.
    /// </summary>
    public const int InvalidMessage = 2;

    /// <summary>The prize pools: the coin draws', and the diamond draws'; a ten-draw takes one prize from the better one.</summary>
    public const int CoinPool = 1,
        CoinBonusPool = 2,
        DiamondPool = 3,
        DiamondBonusPool = 4;
}
