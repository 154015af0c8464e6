namespace Ember.Protocol;

/// <summary>The requests that start a battle. They are answered by the battle module's start record.</summary>
public static class BattleReqProtocol
{
    public const int Area_MythsChallenRequest = 0;
    public const int Area_FightSearchRequest = 1;
    public const int Area_MQuestStoryRequest = 2;
    public const int Area_EncoMonRequest = 3;
    public const int Area_FishingRequest = 4;
    public const int Area_BQuestStoryRequest = 5;
    public const int Area_PickUpFruitRequest = 6;
}
