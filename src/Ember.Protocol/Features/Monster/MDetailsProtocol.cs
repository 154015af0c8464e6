/*
 * Numbers the requests that change one monster, their replies and the result codes. An Area_ value
 * fits the area field of MsgFormart and a result its command field. Requests are even and a
 * response is its request plus one, as with 8 and 9. These are compile-time constants, so code
 * that uses them must be rebuilt when a value changes.
 */
namespace Ember.Protocol;

/// <summary>The changes made to one monster from its details.</summary>
public static class MDetailsProtocol
{
    public const int Area_MonEatFruitRequest = 0;
    public const int Area_MonEatFruitResponse = 1;
    public const int Area_UseTemperCardRequest = 2;
    public const int Area_UseTemperCardResponse = 3;
    public const int Area_AddIndividValRequest = 4;
    public const int Area_AddIndividValResponse = 5;
    public const int Area_UseConverFruitRequest = 6;
    public const int Area_UseConverFruitResponse = 7;
    public const int Area_UseSkillBookRequest = 8;
    public const int Area_UseSkillBookResponse = 9;
    public const int Area_RecoverSkillRequest = 10;
    public const int Area_RecoverSkillResponse = 11;
    public const int Area_AddEffortValRequest = 12;
    public const int Area_AddEffortValResponse = 13;
    public const int Area_ConfirmTemperRequest = 14;
    public const int Area_ConfirmTemperResponse = 15;

    /// <summary>
    /// Each pair named after an operation repeats the numbers of its request and response areas:
    /// UseSkillBook asks on 8, is answered on 9 and reports 8 or 9. AddIndividVal, at areas 4 and
    /// 5, has no such pair, hence the gap.
    /// </summary>
    public const int MonEatFruit_InvalidMessage = 0;
    public const int MonEatFruit_Succeed = 1;
    public const int UseTemperCard_InvalidMessage = 2;
    public const int UseTemperCard_Succeed = 3;
    public const int UseConverFruit_InvalidMessage = 6;
    public const int UseConverFruit_Succeed = 7;
    public const int UseSkillBook_InvalidMessage = 8;
    public const int UseSkillBook_Succeed = 9;
    public const int RecoverSkill_InvalidMessage = 10;
    public const int RecoverSkill_Succeed = 11;
    public const int DeprecatedTemper = 12;
    /// <summary>
    /// These general results overlap the named ones, so a number must be read together with its
    /// area: 2 is Failed here and UseTemperCard_InvalidMessage above.
    /// </summary>
    public const int InvalidMessage = 0;
    public const int Succeed = 1;
    public const int Failed = 2;

    /// <summary>Stands for the replaced skill when a book is learned into a free slot.</summary>
    public const string FreeSlot = "0";
}
