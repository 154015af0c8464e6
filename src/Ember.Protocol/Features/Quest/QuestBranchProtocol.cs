/*
 * Numbers the messages and results of the branch quests. They differ from the constants of the
 * same names in QuestProtocol: area 5 activates a quest here but is the init response there.
 */
namespace Ember.Protocol;

/// <summary>The messages of the branch quests.</summary>
public static class QuestBranchProtocol
{
    public const int Area_UpdateRequest = 0;
    public const int Area_UpdateResponse = 1;
    public const int Area_InitResponse = 4;
    public const int Area_ActiveCurQuestRequest = 5;
    public const int Area_PickUpRequest = 6;
    public const int Area_PickUpResponse = 7;

    public const int Update_InvalidMessage = 0;
    public const int Update_Succeed = 1;
    /// <summary>
    /// Results and areas part ways from here on: init replies on area 4 and reports success as 5.
    /// </summary>
    public const int Init_InvalidMessage = 4;
    public const int Init_Succeed = 5;
    public const int ActiveCurQuest_InvalidMessage = 6;
    public const int ActiveCurQuest_Succeed = 7;
    public const int PickUp_InvalidMessage = 8;
    public const int PickUp_Succeed = 9;
}
