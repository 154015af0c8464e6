/*
 * Climbs the tower, leaves it twice and follows the cooldown and the daily reset over three
 * further logins. The play runs from the hall to floor 5 and out, then pays to go in again, and
 * each restart moves the clock to the moment that the next method checks. Entry count, highest
 * floor and cooldown carry over from method to method, so the expected numbers depend on the whole
 * order. Refusals are staged by lowering a figure on the server only, and the figure is put back
 * before the climb goes on.
 */
using Ember.Client.Activities;
using Ember.Client.Map;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Server.Activities;
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables.Map;

namespace Ember.Journeys.Activities;

/// <summary>
/// Climbs the tower from its first floor: a battle and its chest, three floors passed quickly, the chests of the fifth
/// floor, and out by the stairs. The gate then cools: going in again costs coins, and the cooldown goes on across a
/// new login. Just before midnight the player waits in the hall until the day's floors start again.
/// </summary>
sealed class TimeGateJourney() : ExplorerJourney(new(19, 12, MapAreaType.TM_TimeGate, GameAreaType.Tw_Sys_TimeGate))
{
    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        (player.Role.Level, player.Role.Coins, player.Role.Vip) = (15, 5000, 2);
        player.Get<GlobalState>().TimeGateFloor = 8;
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Shot("timegate-hall");
        Bot.OpenTowerDoor();
        Bot.Shot("timegate-entry");
        Bot.Tap($"{TimeGateMoves.Entry}/door2");
        // A second gives a wrong entry time to happen, since the check is that the player has not
        // moved.
        Bot.Wait(1);
        Check.Equal(GameAreaType.Tw_Sys_TimeGate, MapPlayerDispatch.area_type, "a locked door leads nowhere");
        RefusedEntry();
        Bot.OpenTowerDoor();
        Bot.Tap($"{TimeGateMoves.Entry}/door1");
        Bot.ArriveOnFloor(1);
        Bot.Shot("timegate-floor");

        BeatTheFirstFloor();
        // Each pass ends by climbing one floor, so the last one, from floor 4, arrives on floor 5,
        // where the chests are opened.
        for (var floor = 2; floor <= 4; floor++)
            PassQuickly(floor);
        OpenAChest();
        Bot.LeaveTower();
        Check.Equal(1, TimeGateDispatch.Instance.enter_count, "entries today");
        // The timer counts in seconds and has already run a little, so anything above nine minutes
        // and up to ten is accepted.
        Check.That(TGateCDTime.Instance!.totalTime is > 540 and <= 600, "ten minutes of cooldown");

        PayToGoIn();
        Bot.LeaveTower();
        Restart(Cooling, after: TimeSpan.FromMinutes(5));
    }

    /// <summary>The cooldown of the second exit, fifteen minutes, has five of them gone.</summary>
    void Cooling()
    {
        Bot.EnterGame();
        var state = Server.Player.Get<TimeGateState>();
        // Rounds up to whole minutes: 541 seconds give (541 + 59) / 60 = 10, and so do 600, while
        // 540 would give 9. Seconds lost while logging in therefore do not matter.
        Check.Equal(10, (TGateCDTime.Instance!.totalTime + 59) / 60, "minutes of cooldown left");
        Check.Equal(TimeGateRules.CooldownMinutes(state, Server.Player.Now), 10, "the server's cooldown");
        Bot.OpenTowerDoor();
        Bot.Wait(1.5f);
        Bot.Shot("timegate-cooldown");
        Bot.Tap($"{TimeGateMoves.Entry}/btnRewards");
        Bot.WaitFor("Panel_TimeGateReward");
        Bot.Shot("timegate-rewards");
        Bot.Tap("Panel_TimeGateReward/btnClose");
        Bot.WaitFor(TimeGateMoves.Entry);
        Bot.Tap($"{TimeGateMoves.Entry}/btnRule");
        Bot.WaitFor("Panel_TimeGateRules");
        Bot.Shot("timegate-rules");
        Bot.Tap("Panel_TimeGateRules/BtnClose");
        Bot.Tap($"{TimeGateMoves.Entry}/btnBack");
        Bot.WaitUntilGone(TimeGateMoves.Entry);
        var now = Server.Player.Now;
        // Lands forty seconds before midnight: from 15:00:00 that is 8:59:20 later, at 23:59:20.
        // The time left must be enough to log in and see the old day's figures before they are
        // reset.
        Restart(Midnight, after: now.Date.AddDays(1) - now - TimeSpan.FromSeconds(40));
    }

    void Midnight()
    {
        Bot.EnterGame();
        // Two paid or free entries were made. The second went no further than floor 1, which must
        // not lower the day's highest floor from 5.
        Check.Equal((2, 5), (TimeGateDispatch.Instance.enter_count, TimeGateDispatch.Instance.highest_floor));
        Bot.WalkTo(19, 13);
        // Sixty seconds cover the forty that were left until midnight, with some to spare.
        Bot.WaitUntil(() => TimeGateDispatch.Instance.enter_count == 0, seconds: 60, what: "the daily reset");
        Bot.WaitForServer();
        var state = Server.Player.Get<TimeGateState>();
        Check.Equal((0, 1), (state.EnterCount, state.HighestToday), "the server's day");
        Check.Equal(1, TimeGateDispatch.Instance.highest_floor);
        Restart(NextDay);
    }

    void NextDay()
    {
        Bot.EnterGame();
        Check.Equal((0, 1), (TimeGateDispatch.Instance.enter_count, TimeGateDispatch.Instance.highest_floor));
        Bot.OpenTowerDoor();
        // Yesterday's climb to floor 5 no longer counts, so the second door is locked as it was at
        // the very start.
        Check.That(Bot.WaitFor($"{TimeGateMoves.Entry}/door2").Get<UITimeGateItem>()!.locked, "floor 6 is shut again");
        Bot.Shot("timegate-new-day");
        Bot.Tap($"{TimeGateMoves.Entry}/btnBack");
    }

    /// <summary>The server refuses the entry: the wipe opens on the hall again and nothing is counted.</summary>
    void RefusedEntry()
    {
        // With no floor reached today on the server's side, even the first door is refused. The
        // value goes back to 1 below, or the real entry would fail too.
        Server.Arrange(player => player.Get<TimeGateState>().HighestToday = 0);
        Expect("Refused (5, 4, 0)");
        Expect("TGateEnterFailed");
        Bot.Tap($"{TimeGateMoves.Entry}/door1");
        Bot.WaitForServer();
        Bot.RegainControl();
        Check.Equal(GameAreaType.Tw_Sys_TimeGate, MapPlayerDispatch.area_type, "still in the hall");
        Check.Equal(0, TimeGateDispatch.Instance.enter_count, "no entry counted");
        Server.Arrange(player => player.Get<TimeGateState>().HighestToday = 1);
    }

    void BeatTheFirstFloor()
    {
        Bot.TapStand(0);
        Bot.WaitFor("Panel_TimeGateStartBattle");
        Bot.Shot("timegate-challenge");
        var stamina = RoleDispatch.Instance.physical;
        Bot.Tap("Panel_TimeGateStartBattle/BtnChallenge");
        Check.That(Bot.FightToTheEnd(), "the first floor is won");
        Bot.RegainControl();
        Check.That(TimeGateMan.Instance.isWin && RoleDispatch.Instance.physical < stamina);
        // Read again after the battle has taken its share, so that the tap on the empty stand is
        // measured on its own.
        stamina = RoleDispatch.Instance.physical;
        Bot.TapStand(0);
        // The wait gives a wrongly offered panel time to open before its absence is checked.
        Bot.Wait(1);
        Check.That(!Bot.Sees("Panel_TimeGateStartBattle"), "the empty stand of a won floor offers no battle");
        Check.Equal(stamina, RoleDispatch.Instance.physical, "and takes no stamina");

        var coins = RoleDispatch.Coins;
        // The chest stands on the tile to the right, so the player uses it from 133 while facing
        // 134.
        Bot.UseFrom(133, 220, RoleDir.right);
        Bot.WaitUntilCleared(134, 220);
        Bot.WaitForServer();
        Check.That(RoleDispatch.Coins > coins, "the chest pays coins");
        Bot.ClimbUp();
        Bot.ArriveOnFloor(2);
    }

    void PassQuickly(int floor)
    {
        // One refusal is enough, so it is tried on the first floor that is passed quickly, and the
        // same floor is then passed properly.
        if (floor == 2)
        {
            // Refused: the stamina paid for the quick pass comes back.
            var stamina = RoleDispatch.Instance.physical;
            Server.Arrange(player => player.Role.Stamina = 0);
            Expect("Refused (5, 4, 18)");
            Expect("VIPQuickPassFailed");
            Bot.TapStand(1);
            Bot.WaitFor("Panel_TimeGateStartBattle");
            Bot.Tap("Panel_TimeGateStartBattle/BtnQuickPass");
            Bot.WaitForServer();
            Check.Equal(stamina, RoleDispatch.Instance.physical, "the stamina of a refused quick pass comes back");
            // The floor below was won, so this also relies on the win being cleared on arrival at
            // a new floor. The wait for the real pass needs that too, or it would end at once.
            Check.That(!TimeGateMan.Instance.isWin, "the floor is not passed");
            Server.Arrange(player => player.Role.Stamina = stamina);
        }

        Bot.TapStand(1);
        Bot.WaitFor("Panel_TimeGateStartBattle");
        Bot.Tap("Panel_TimeGateStartBattle/BtnQuickPass");
        Bot.WaitUntil(() => TimeGateMan.Instance.isWin, what: $"floor {floor} passed");
        Bot.RegainControl();
        Bot.ClimbUp();
        Bot.ArriveOnFloor(floor + 1);
    }

    void OpenAChest()
    {
        Bot.Shot("timegate-chests");
        // The level is weighted so that a level-up still counts as a gain: level 15 with 900 gives
        // 1500900, and level 16 with 50 gives 1600050. This needs EXP within a level to stay below
        // 100000.
        var exp = RoleDispatch.Instance.EXP + RoleDispatch.Instance.Level * 100000;
        Bot.TapStand(2);
        Bot.Accept("k5191");
        Bot.WaitForServer();
        Bot.Wait(2);
        Bot.RegainControl();
        Check.That(
            RoleDispatch.Instance.EXP + RoleDispatch.Instance.Level * 100000 > exp,
            "the chest gives experience"
        );
        Check.Equal(5, TimeGateDispatch.Instance.highest_floor);
        Log.Info("Opened a chest on floor 5");
    }

    void PayToGoIn()
    {
        // Taken before both attempts: the refused one must return to exactly this sum, and the
        // paid one must end below it.
        var coins = RoleDispatch.Coins;

        // Refused: the coins paid for the cooldown come back.
        Bot.OpenTowerDoor();
        Server.Arrange(player => player.Get<TimeGateState>().HighestToday = 0);
        Bot.Tap($"{TimeGateMoves.Entry}/door1");
        Bot.WaitFor($"{TimeGateMoves.Entry}/cdTipObj");
        Bot.Tap($"{TimeGateMoves.Entry}/tipClickOK");
        Bot.WaitForServer();
        Bot.RegainControl();
        Check.Equal(coins, RoleDispatch.Coins, "the coins of a refused entry come back");
        // Floor 5 is what the climb had reached, and the check just before midnight expects to
        // find it again.
        Server.Arrange(player => player.Get<TimeGateState>().HighestToday = 5);

        Bot.OpenTowerDoor();
        Bot.Tap($"{TimeGateMoves.Entry}/door1");
        Bot.WaitFor($"{TimeGateMoves.Entry}/cdTipObj");
        Bot.Shot("timegate-pay");
        Bot.Tap($"{TimeGateMoves.Entry}/tipClickOK");
        Bot.ArriveOnFloor(1);
        Bot.WaitForServer();
        Check.That(RoleDispatch.Coins < coins, "the cooldown is paid");
        Check.Equal(Server.Player.Role.Coins, RoleDispatch.Coins, "the coins after paying");
    }
}
