using Ember.Client.Activities;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Journeys.UI;
using Ember.Server.Core;
using Ember.Server.Items;

namespace Ember.Journeys.Activities;

/// <summary>
/// The leaderboard opens once the player has the level: the combat ranking with the player's own place among the
/// server's rivals, the level ranking, a rival's card with badges and team, and the player's own badges on the
/// profile. A new login shows the same board from a request of its own, and no second request in one login.
/// </summary>
sealed class LeaderboardJourney : Journey
{
    const int Level = 12;

    protected internal override void Seed(Player player)
    {
        player.Role.Level = Level;
        player.Grant("5_6", 1);
        player.Grant("5_7", 1);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.OpenFromMenu("btnRanking");
        Bot.WaitFor("Panel_LeaderBoard/prefab");
        Bot.Shot("leaderboard", after: 0.5f);
        var ranking = RankingDispatch.Instance;
        var combat = ranking.GetBeans(RankType.Combat)!;
        Check.Equal(FDSetsAllServer.AllServerBean.RankingMaxNum, combat.Count);
        Check.That(
            combat.Zip(combat.Skip(1)).All(pair => pair.First.combatval >= pair.Second.combatval),
            "the board is sorted"
        );
        Remember("first", combat[0].nickname);

        Bot.Tap("Panel_LeaderBoard/BtnPlayerLv");
        var byLevel = ranking.GetBeans(RankType.PlayerLv)!;
        Check.That(byLevel.Zip(byLevel.Skip(1)).All(pair => pair.First.LV >= pair.Second.LV), "the levels are sorted");
        Check.That(ranking.GetMyselfRank(RankType.PlayerLv) > 0, "the player has a place by level");
        Bot.Shot("leaderboard_levels");

        Bot.Tap("Panel_LeaderBoard/prefab");
        Bot.WaitFor("Panel_LBoardDetails");
        Bot.Shot("leaderboard_details");
        Bot.Tap("Panel_LBoardDetails/BtnClose");
        Bot.WaitUntilGone("Panel_LBoardDetails");
        Bot.Tap("Panel_LeaderBoard/closeBtn");

        Bot.OpenFromMenu("btnRanking");
        Bot.WaitFor("Panel_LeaderBoard/prefab");
        Check.Equal(combat, ranking.GetBeans(RankType.Combat));
        Bot.Tap("Panel_LeaderBoard/closeBtn");

        Bot.Tap("btn_profile");
        Bot.Tap("Panel_PersonalInfo/btnBadgeView");
        Bot.Shot("profile_badges", after: 0.5f);
        Check.Equal(2, Panel_PersonalInfo.Instance!.BadgeNum);
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        Check.That(!RankingDispatch.Instance.haveData(), "a new login asks again");
        Bot.OpenFromMenu("btnRanking");
        Bot.WaitFor("Panel_LeaderBoard/prefab");
        Check.Equal(Recall("first"), RankingDispatch.Instance.GetBeans(RankType.Combat)![0].nickname);
        Check.Equal(Level, RankingDispatch.Instance.GetMyselfBean().LV);
    }
}
