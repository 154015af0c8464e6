/*
 * Numbers the messages exchanged during a battle and their results. A command has an even area
 * from 2 to 12 and its response the next one; the opening response, 1, has no request here,
 * because battles are requested through BattleReqProtocol. Results are a separate series and must
 * be read with the area of the response.
 */
namespace Ember.Protocol;

/// <summary>The commands of a battle and their results.</summary>
public static class PVEProtocol
{
    public const int Area_ReadyToBattleResponse = 1;
    public const int Area_UseSkillRequest = 2;
    public const int Area_UseSkillResponse = 3;
    public const int Area_CatchMonsterRequest = 4;
    public const int Area_CatchMonsterResponse = 5;
    public const int Area_UseItemsRequest = 6;
    public const int Area_UseItemsResponse = 7;
    public const int Area_ChangeMonterRequest = 8;
    public const int Area_ChangeMonterResponse = 9;
    public const int Area_RunawayRequest = 10;
    public const int Area_RunawayResponse = 11;
    public const int Area_TeamerAutoSkillRequest = 12;
    public const int Area_TeamerAutoSkillResponse = 13;
    public const int Area_AchvRefreshResponse = 68;

    /// <summary>The payload of a run-away request from a client that has had to leave the battle.</summary>
    public const string Runaway_CalledOff = "off";

    /// <summary>
    /// Up to Runaway_Succeed the plain invalid and success values form pairs from 0 to 11; the
    /// special outcomes between them take higher numbers, out of order.
    /// </summary>
    public const int StartBattle_InvalidMessage = 0;
    public const int StartBattle_Succeed = 1;
    public const int UseSkill_InvalidMessage = 2;
    public const int UseSkill_Succeed = 3;
    public const int CatchMonster_InvalidMessage = 4;
    public const int CatchMonster_Succeed = 5;
    public const int CatchMonster_Failed = 12;
    /// <summary>
    /// The same 16 is also TeamerAutoSkill_Succeed, so only the area tells the two apart.
    /// </summary>
    public const int CatchMonster_DontAct = 16;
    public const int CatchMyth_Failed_NotWeak = 21;
    public const int UseItems_InvalidMessage = 6;
    public const int UseItems_Succeed = 7;
    public const int UseItems_DontAct = 18;
    public const int ChangeMonter_InvalidMessage = 8;
    public const int ChangeMonter_Succeed = 9;
    public const int ChangeMonter_NotAllowed = 14;
    public const int ChangeMonter_DontAct = 20;
    public const int Runaway_InvalidMessage = 10;
    public const int Runaway_Succeed = 11;
    public const int Runaway_Failed = 13;
    public const int Runaway_DontAct = 22;
    /// <summary>
    /// This pair does not match its areas, 12 and 13, because those numbers already mean a failed
    /// catch and a failed run-away.
    /// </summary>
    public const int TeamerAutoSkill_InvalidMessage = 15;
    public const int TeamerAutoSkill_Succeed = 16;
    public const int AchvRefresh_InvalidMessage = 67;
    public const int AchvRefresh_Succeed = 68;
}
