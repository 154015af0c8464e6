/*
 * Numbers the messages and results of the role service. A response is one above its request, but
 * being odd or even does not tell them apart: 15 and 17 are requests, and so are 20 and 22.
 * Results reuse numbers between operations, so they must be read with the area.
 */
namespace Ember.Protocol;

/// <summary>Areas and results of the role service.</summary>
public static class RoleProtocol
{
    public const int Area_RoleAddRequest = 0;
    public const int Area_RoleAddResponse = 1;
    public const int Area_RoleSelectRequest = 2;
    public const int Area_RoleSelectResponse = 3;
    public const int Area_RoleChangeIconRequest = 15;
    public const int Area_RoleChangeIconResponse = 16;
    public const int Area_RoleEnterGameRequest = 17;
    public const int Area_RoleEnterGameResponse = 18;
    public const int Area_BuyPhysicalRequest = 20;
    public const int Area_BuyPhysicalResponse = 21;
    public const int Area_PhyTimerRevRequest = 22;
    public const int Area_PhyTimerRevResponse = 23;
    public const int Area_VIPLimitRevRequest = 24;
    public const int Area_VIPLimitRevResponse = 25;
    public const int Area_BuyCoinRequest = 26;
    public const int Area_BuyCoinResponse = 27;

    public const int InvalidMessage = 0;
    public const int Succeed = 1;
    public const int Add_InvalidMessage = 0;
    public const int Add_Succeed = 1;
    public const int Select_InvalidMessage = 2;
    public const int Select_Succeed = 3;
    public const int Update_InvalidMessage = 4;
    public const int Update_Succeed = 5;
    /// <summary>
    /// A second success beside Select_Succeed, for a select that finds no record, so a test for 3
    /// alone misses it.
    /// </summary>
    public const int Select_Succeed_NoRecord = 6;
    public const int EnterGame_InvalidMessage = 7;
    public const int EnterGame_Succeed = 8;
    /// <summary>
    /// The Login_ results, 9 to 12, give separate reasons for refusing a login and stay clear of
    /// the general 0 and 1.
    /// </summary>
    public const int Login_InvalidRepeat = 9;
    public const int Login_InvalidExit = 10;
    public const int Login_InvalidMaxPlayer = 11;
    public const int Login_InvalidNoAccount = 12;
    public const int RoleChangeIcon_InvalidMessage = 0;
    public const int RoleChangeIcon_Succeed = 1;
    public const int BuyPhysical_InvalidMessage = 0;
    public const int BuyPhysical_Succeed = 1;
    /// <summary>
    /// Belongs with the purchase results, which start again at 0; for a select the same 2 means
    /// Select_InvalidMessage.
    /// </summary>
    public const int Buy_LimitUp = 2;
}
