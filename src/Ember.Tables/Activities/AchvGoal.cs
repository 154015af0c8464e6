namespace Ember.Tables.Activities;

/// <summary>What the server counts toward an achievement.</summary>
public enum AchvGoal
{
    None,
    CatchMonsters,
    WinBattles,
    BeatTrainers,
    FinishQuests,
    LandCatches,
    UseBattleItems,
    DrawLottery,
}
