/*
 * Challenges the keeper of the myth floor twice, then exchanges sparks for an egg and hatches it,
 * checking client and server after each step. The refusals are staged by changing the server's
 * player while the client keeps its old figures, so the client still lets the action through and
 * must then undo it. Each staged shortage is made good before the real attempt. The order matters,
 * because the expected diamonds, sparks and challenge counts build on the steps before, and the
 * last login reads their totals.
 */
using Ember.Client.Activities;
using Ember.Client.Battle;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Journeys.Battle;
using Ember.Journeys.Items;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Server.Activities;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using static Ember.Journeys.Items.BagMoves;

namespace Ember.Journeys.Activities;

/// <summary>
/// Goes from the hall straight to the myth floor, having climbed far enough today, and challenges its keeper: once
/// as the team stands, and once with two inspires bought, which raise the team's HP for that battle only. The team
/// comes back whole each time, and leaving from the myth floor starts no cooldown.
/// </summary>
sealed class MythsJourney() : ExplorerJourney(new(19, 12, MapAreaType.TM_TimeGate, GameAreaType.Tw_Sys_TimeGate))
{
    const string Panel = "Panel_MythMonsChallange";
    /// <summary>
    /// Two inspires cost 10 and 20, so 70 are left at the end. The checks are worked out from this
    /// constant, and a smaller purse must still cover 30.
    /// </summary>
    const int Diamonds = 100;
    const string Spark = "11_10109",
        Egg = "6_400",
        Incubator = "8_23";

    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        (player.Role.Level, player.Role.Diamonds) = (20, Diamonds);
        // The exchange takes ten, so the two left over show that the price was taken and not the
        // whole stack.
        player.Bag.Add(Spark, 12);
        player.Bag.Add(Incubator, 1);
        // The highest floor is a figure for one day, so it is written together with today's date.
        var tower = player.Get<TimeGateState>();
        (tower.Day, tower.HighestToday) = (player.Now.Date, 16);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.OpenTowerDoor();
        Bot.Tap($"{TimeGateMoves.Entry}/btnMyths");
        Bot.ArriveOnFloor(TimeGateMan.MythFloor);
        Bot.Shot("myth-floor");

        // The plain challenge has to come first: its refused inspires are checked against the full
        // purse, which the second challenge then spends from.
        Challenge(inspires: 0);
        Challenge(inspires: 2);
        Check.Equal(Diamonds - 10 - 20, RoleDispatch.Diamonds, "diamonds after two inspires");

        Bot.LeaveTower();
        // A missing timer counts as zero seconds, so the check passes whether no countdown was
        // ever made or one stands at nothing.
        Check.Equal(0, TGateCDTime.Instance?.totalTime ?? 0, "no cooldown after the myth floor");
        ExchangeForAnEgg();
        HatchTheEgg();
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        Check.Equal(0, MythsChalleDispatch.Instance.GetInspireCount(MythsIds.TimeSpaceId));
        var record = Server.Player.Get<MythState>().Of(MythsIds.TimeSpaceId);
        // Both battles are counted, while the two inspires were used up by the second one and the
        // refused ones were never kept.
        Check.Equal((0, 2), (record.Inspire, record.Challenges), "the server's record of the keeper");
        Check.Equal(Diamonds - 30, RoleDispatch.Diamonds);
        Check.That(
            Server.Player.Monsters.All.Any(monster => monster.SpeciesId == $"{MythsIds.TimeSpaceId}"),
            "the hatched keeper"
        );
    }

    void ExchangeForAnEgg()
    {
        Bot.TalkTo("npcVerity");
        Bot.ChooseFunction("k1801");
        Bot.WaitFor("Panel_Exch_MythEggs");
        Bot.Shot("egg-exchange");
        var exchange = Panel_Exch_MythEggs
            .Instance!.dic_exchMythEggItem[1]
            .Node.Children.First(child => child.Name == "exchangeBtn");

        // Refused, for the server holds no sparks: the sparks come back and the egg goes.
        Server.Arrange(player => player.Bag.Take(Spark, 12));
        // The refusal is announced before the tap that brings it about.
        Expect("Refused (1, 4, 12)");
        Bot.Tap(exchange);
        Bot.WaitForServer();
        Check.Equal((0, 12), (Held(Egg), Held(Spark)), "nothing exchanged");
        // The server gets its twelve sparks back to match the client again, so the same button now
        // succeeds: 12 - 10 leaves 2.
        Server.Arrange(player => player.Bag.Add(Spark, 12));

        Bot.Tap(exchange);
        Bot.WaitForServer();
        Check.Equal((1, 2), (Held(Egg), Held(Spark)), "an egg for ten sparks");
        Bot.Tap("Panel_Exch_MythEggs/debrisBtn");
        Bot.WaitFor("Panel_Exch_MythEggs/pan2");
        Bot.Shot("egg-sparks");
        Bot.Tap("Panel_Exch_MythEggs/closePan2Btn");
        Bot.Tap("Panel_Exch_MythEggs/closeBtn");
        Bot.WaitUntilGone("Panel_Exch_MythEggs");
    }

    void HatchTheEgg()
    {
        Bot.RegainControl();

        // Refused, for the server holds no incubator: the egg and the incubator come back, and the panel closes.
        Server.Arrange(player => player.Bag.Take(Incubator));
        Expect("Refused (3, 6, 0)");
        Expect("MonEggHatchFailed");
        Bot.UseItem(Egg);
        Bot.WaitFor("Panel_MonIncubator");
        Bot.Tap("Panel_MonIncubator/BtnHatch");
        Bot.WaitFor("Panel_MonIncubator/continueBtn", seconds: 10);
        Bot.Shot("egg-refused");
        // The client's own bag is read here. It must show both items again although the server
        // still lacks the incubator, which is only returned to it below.
        Check.Equal((1, 1), (Held(Egg), Held(Incubator)), "the egg and the incubator come back");
        Bot.Tap("Panel_MonIncubator/continueBtn");
        Bot.WaitUntilGone("Panel_MonIncubator");
        Server.Arrange(player => player.Bag.Add(Incubator, 1));

        Bot.UseItem(Egg);
        Bot.WaitFor("Panel_MonIncubator");
        Bot.Shot("egg-incubator");
        Bot.Tap("Panel_MonIncubator/BtnHatch");
        // The first attempt left no hatchling behind, so a monster here can only come from this
        // second one.
        Bot.WaitUntil(() => MythsDispatch.Instance.monsterInfo is not null, what: "the hatchling");
        Bot.WaitFor("Panel_MonIncubator/continueBtn", seconds: 10);
        Bot.Shot("egg-hatched");
        Check.Equal((0, 0), (Held(Egg), Held(Incubator)), "the egg and the incubator are used");
        Check.Equal($"{MythsIds.TimeSpaceId}", MythsDispatch.Instance.monsterInfo!.mon_id, "what hatched");
        Bot.Tap("Panel_MonIncubator/continueBtn");
        Bot.WaitUntilGone("Panel_MonIncubator");
    }

    /// <summary>The server holds no diamonds: both inspires come back, and the battle is not kept waiting.</summary>
    void RefusedInspires()
    {
        // The server's purse is remembered and put back at the end, so that the later challenge
        // can pay for its inspires.
        var diamonds = Server.Player.Role.Diamonds;
        Server.Arrange(player => player.Role.Diamonds = 0);
        Expect("Refused (3, 8, 2)");
        Expect("MythsInspireFailed");
        Bot.Tap($"{Panel}/inspireBtn");
        Bot.Tap($"{Panel}/inspireBtn");
        Bot.WaitForServer();
        Check.Equal(0, MythsChalleDispatch.Instance.GetInspireCount(MythsIds.TimeSpaceId), "no inspire kept");
        // Comparing with the full starting sum works because this runs in the first challenge,
        // before any diamonds are spent.
        Check.Equal(Diamonds, RoleDispatch.Diamonds, "the diamonds come back");
        Server.Arrange(player => player.Role.Diamonds = diamonds);
    }

    void Challenge(int inspires)
    {
        Bot.TapStand(1);
        Bot.WaitFor(Panel);
        // The refusals are tried only in the challenge without inspires, where the count must
        // still be zero when the battle starts.
        if (inspires == 0)
            RefusedInspires();
        for (var i = 0; i < inspires; i++)
            Bot.Tap($"{Panel}/inspireBtn");
        Bot.Shot(inspires == 0 ? "myth-challenge" : "myth-inspired");
        var team = MonMainInfoDispatch.dic_monInfo.Values.First();
        // Read after the inspires are bought but before the battle begins, so the later comparison
        // shows that the bonus reaches the team's HP only with the battle.
        var normal = team.max_hp();
        Bot.Tap($"{Panel}/beginChallange");
        Bot.WaitForBattle();
        // Each inspire adds five hundredths: none gives 1, and two give 1 + 0.05 * 2 = 1.1.
        Check.Equal(1 + 0.05f * inspires, team.other_scale, "the team's HP bonus");
        Check.That(inspires == 0 || team.max_hp() > normal, "a bigger team for the battle");
        // The outcome is not looked at, so the checks that follow must hold after a defeat as well
        // as a win.
        Bot.FightToTheEnd();
        Bot.RegainControl();
        Bot.WaitForServer();
        Check.Equal(1f, team.other_scale, "the bonus is gone after the battle");
        Check.Equal(team.max_hp(), team.hp, "the team is whole again");
        Check.Equal(0, MythsChalleDispatch.Instance.GetInspireCount(MythsIds.TimeSpaceId), "the inspires are spent");
        Check.Equal(team.hp, Server.Player.Monsters.Team[0].Hp, "the server's HP");
    }
}
