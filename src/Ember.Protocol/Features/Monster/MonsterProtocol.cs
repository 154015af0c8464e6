/*
 * Numbers the messages about the team, with areas for the area field of MsgFormart and results for
 * its command field. Requests are even and are answered on the next odd number, while 5 is a
 * response with no request beside it. Areas 14 and 15 are unassigned.
 */
namespace Ember.Protocol;

/// <summary>The team: its records, order, skills, experience and equipment.</summary>
public static class MonsterProtocol
{
    public const int Area_MonsterTeam_InitResponse = 5;
    public const int Area_MonsterSkill_UpdateRequest = 6;
    public const int Area_MonsterSkill_UpdateResponse = 7;
    public const int Area_AllotExp_Request = 8;
    public const int Area_AllotExp_Response = 9;
    public const int Area_MonsterEquipItem_Request = 10;
    public const int Area_MonsterEquipItem_Response = 11;
    public const int Area_MonsterUnloadItem_Request = 12;
    public const int Area_MonsterUnloadItem_Response = 13;
    public const int Area_PutInStorage_Request = 16;
    public const int Area_PutInStorage_Response = 17;
    public const int Area_UpdTeamOrder_Request = 18;
    public const int Area_UpdTeamOrder_Response = 19;
    public const int Area_MonsterUseUpadPotion_Request = 20;
    public const int Area_MonsterUseUpadPotion_Response = 21;

    public const int Select_InvalidMessage = 0;
    public const int Select_NoRecord = 1;
    public const int Select_Succeed = 2;
    /// <summary>
    /// From here to UpdTeamOrder_Succeed, an invalid message has the number of the request's area
    /// and a success that of the response's: equipping asks on 10 and reports 10 or 11.
    /// </summary>
    public const int Update_InvalidMessage = 6;
    public const int Update_Succeed = 7;
    public const int AllotExp_InvalidMessage = 8;
    public const int AllotExp_Succeed = 9;
    public const int EquipItem_InvalidMessage = 10;
    public const int EquipItem_Succeed = 11;
    public const int UnloadItem_InvalidMessage = 12;
    public const int UnloadItem_Succeed = 13;
    public const int PutInStorage_InvalidMessage = 16;
    public const int PutInStorage_Succeed = 17;
    public const int UpdTeamOrder_InvalidMessage = 18;
    public const int UpdTeamOrder_Succeed = 19;
    /// <summary>
    /// These general results collide with the Select ones: 1 is a success here but Select_NoRecord
    /// above. The potion areas, 20 and 21, have no results named after them.
    /// </summary>
    public const int InvalidMessage = 0;
    public const int Succeed = 1;
}
