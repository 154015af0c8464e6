/*
 * Numbers the messages and results of the main story, where init replies on 5 and activation is
 * asked on 6, each one above its branch quest counterpart.
 */
namespace Ember.Protocol;

/// <summary>The messages of the main story.</summary>
public static class QuestProtocol
{
    public const int Area_UpdateRequest = 0;
    public const int Area_UpdateResponse = 1;
    public const int Area_InitResponse = 5;
    public const int Area_ActiveCurQuestRequest = 6;

    public const int Select_InvalidMessage = 0;
    public const int Select_Succeed = 1;
    /// <summary>
    /// An update reports 2 or 3 although its areas are 0 and 1; the branch quests use 0 and 1 for
    /// the same outcomes.
    /// </summary>
    public const int Update_InvalidMessage = 2;
    public const int Update_Succeed = 3;
    public const int Init_InvalidMessage = 4;
    public const int Init_Succeed = 5;
    public const int ActiveCurQuest_InvalidMessage = 8;
    public const int ActiveCurQuest_Succeed = 9;
}
