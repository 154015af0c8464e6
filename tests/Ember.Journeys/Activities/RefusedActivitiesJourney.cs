/*
 * Makes the server refuse three actions, a sweep, a coin draw and a summons, and checks that the
 * client gives back what it had taken. Each step empties one resource on the server only, taps the
 * button, waits for the answer and then restores the server's figure. That restoring keeps the
 * steps independent of each other and lets the final login compare both purses. Seeding rules out
 * the free draws, so that each refusal concerns a real price.
 */
using Ember.Client.Activities;
using Ember.Client.UI;
using Ember.Journeys.Items;
using Ember.Journeys.UI;
using Ember.Server.Activities;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Role;
using Ember.Tables.Activities;
using Ember.Tables.Map;

namespace Ember.Journeys.Activities;

/// <summary>
/// The server refuses a sweep, a paid coin draw and a mythical summons that the client thought affordable. Each
/// panel stops waiting, says so, and can be closed; a new login shows the server's purse and monsters.
/// </summary>
sealed class RefusedActivitiesJourney : Journey
{
    const string Instances = "Panel_Instances",
        Sweep = "Panel_SaodangRewards",
        Lottery = "Panel_LotteryDraw",
        Summons = "Panel_MythsLDraw";

    protected internal override void Seed(Player player)
    {
        (player.Role.Coins, player.Role.Diamonds) = (5000, 2000);
        // The visited area and the trainer's record are what put the trainer in the instances
        // panel with a sweep to offer.
        var explored = player.Get<ExplorationState>();
        explored.Visited.Add(GameAreaType.Ra_WO_F1_A1);
        explored.Record(new(MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1, "npcMay", 3));
        // Five minutes ahead keeps the free draw from being due, so the draw has to be paid for in
        // coins.
        player.Get<GlobalState>().FreeCoinDrawAt = player.Now.AddMinutes(5);
        // With the free summons marked as used, the button charges diamonds, which the server can
        // then find missing.
        player.Get<RecordState>().HasUsedFreeMythDraw = true;
        player.Grant("6_1", 1);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        RefusedSweep();
        RefusedDraw();
        RefusedSummons();
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        Check.Equal(Server.Player.Role.Coins, RoleDispatch.Coins);
        Check.Equal(Server.Player.Role.Diamonds, RoleDispatch.Diamonds);
        // The keys are matched by their ending, so a challenge of this trainer is found whatever
        // stands before the semicolon.
        Check.Equal(
            0,
            Server
                .Player.Get<InstanceState>()
                .Challenges.Count(each => each.Key.EndsWith(";npcMay", StringComparison.Ordinal)),
            "no sweep counted"
        );
    }

    void RefusedSweep()
    {
        Bot.OpenFromMenu("btnTrainers");
        Bot.WaitFor($"{Instances}/details");
        var may = Sight
            .FindAll($"{Instances}/parents/prefab")
            .First(node => node.Get<ItemTrainer>()?.trainerBean?.trainer_key == "npcMay");
        Bot.Tap(may);
        // The client's figure serves twice: as the value that must come back after the refusal,
        // and as the one given back to the server.
        var stamina = RoleDispatch.Instance.physical;
        Server.Arrange(player => player.Role.Stamina = 0);
        Expect("Refused (4, 6, 8)");
        Bot.Tap($"{Instances}/btnSaoDang");
        Bot.WaitFor(Sweep);
        Bot.WaitForServer();
        // The server's answer alone is not enough, as the panel must also react to it before its
        // state can be checked.
        Bot.WaitUntil(() => !Bot.Sees($"{Sweep}/waiting"), what: "the sweep to stop waiting");
        Bot.Shot("refused_sweep");
        Check.Equal(stamina, RoleDispatch.Instance.physical, "the stamina comes back");
        // For a trainer with no counted challenge the expected answer is -1, not 0.
        Check.Equal(
            -1,
            FBTrainerDispatch.Instance.GetChallengeCount(AreaCategory.Road101, "npcMay"),
            "no challenge is counted"
        );
        Server.Arrange(player => player.Role.Stamina = stamina);
        Bot.Tap($"{Sweep}/btn_ok_one");
        Bot.WaitUntilGone(Sweep);
        Bot.Tap($"{Instances}/btnClose");
        Bot.WaitUntilGone(Instances);
    }

    void RefusedDraw()
    {
        Bot.OpenFromMenu("btnLottery");
        Bot.WaitFor(Lottery);
        Server.Arrange(player => player.Role.Coins = 0);
        Expect("Refused (1, 1, 4)");
        Bot.Tap($"{Lottery}/btn_gold_one");
        Bot.WaitForServer();
        Bot.WaitUntil(() => !Bot.Sees($"{Lottery}/MaskObj"), what: "the mask to go");
        // The sweep before this touches no coins, so the seeded 5000 is still the right sum to
        // expect.
        Check.Equal(5000, RoleDispatch.Coins, "the price comes back");
        Server.Arrange(player => player.Role.Coins = 5000);
        Bot.Tap($"{Lottery}/btn_return");
        Bot.WaitUntilGone(Lottery);
    }

    void RefusedSummons()
    {
        Bot.UseItem("6_1");
        Bot.WaitFor(Summons);
        Server.Arrange(player => player.Role.Diamonds = 0);
        Expect("Refused (1, 1, 12)");
        Bot.Tap($"{Summons}/btn_buy");
        Bot.WaitForServer();
        Bot.WaitUntil(() => !Bot.Sees($"{Summons}/root2"), what: "the summons to go back to the draw");
        // The summons panel must drop back to the draw with no monster kept, or the client would
        // show one that the server never gave.
        Check.Equal(null, LDrawDispatch.Instance.monsterInfo, "no monster");
        Check.Equal(2000, RoleDispatch.Diamonds, "the diamonds come back");
        Server.Arrange(player => player.Role.Diamonds = 2000);
        Bot.Tap($"{Summons}/btn_return");
        Bot.WaitUntilGone(Summons);
    }
}
