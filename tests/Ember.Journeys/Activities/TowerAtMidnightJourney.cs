/*
 * Plays one tower run across midnight. Seed places the player at the top floor with today's best
 * at 26, Play restarts the server clock 180 seconds before the day turns, and Climb then does the
 * whole run. It passes floors until the top, waits for the client's reset flag, tries the ring
 * once more and finally leaves. The closing checks compare client singletons with the server's
 * player.
 */
using Ember.Client.Activities;
using Ember.Client.Map;
using Ember.Journeys.Map;
using Ember.Server.Activities;
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables.Map;

namespace Ember.Journeys.Activities;

/// <summary>
/// Climbs from the twenty-sixth floor to the top floor just before midnight. Once the day has turned, the way up to
/// the myth floor is shut as every way up is, and leaving starts the cooldown of the entry on both sides.
/// </summary>
sealed class TowerAtMidnightJourney()
    : ExplorerJourney(new(19, 12, MapAreaType.TM_TimeGate, GameAreaType.Tw_Sys_TimeGate))
{
    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        (player.Role.Level, player.Role.Vip) = (15, 3);
        player.Get<GlobalState>().TimeGateFloor = TimeGateRules.TopFloor;
        // Day has to be today's date for HighestToday to belong to the current day.
        var tower = player.Get<TimeGateState>();
        (tower.Day, tower.HighestToday) = (player.Now.Date, 26);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        var now = Server.Player.Now;
        // At 10:00 this is 14 hours less 180 seconds, so Climb starts at 23:57.
        Restart(Climb, after: now.Date.AddDays(1) - now - TimeSpan.FromSeconds(180));
    }

    void Climb()
    {
        Bot.EnterGame();
        Bot.OpenTowerDoor();
        Bot.Tap($"{TimeGateMoves.Entry}/door6");
        Bot.ArriveOnFloor(26);
        // TopFloor itself is not fought: the last round passes TopFloor - 1 and arrives on top.
        for (var floor = 26; floor < TimeGateRules.TopFloor; floor++)
        {
            Bot.TapStand(1);
            Bot.WaitFor("Panel_TimeGateStartBattle");
            Bot.Tap("Panel_TimeGateStartBattle/BtnQuickPass");
            Bot.WaitUntil(() => TimeGateMan.Instance.isWin, what: $"floor {floor} passed");
            Bot.RegainControl();
            Bot.ClimbUp();
            Bot.ArriveOnFloor(floor + 1);
        }

        // 180 seconds were left at the restart, so 240 are enough to see the day turn.
        Bot.WaitUntil(() => TimeGateDispatch.Instance.TGResetPlayerInner, seconds: 240, what: "midnight");
        Bot.WaitForServer();
        Bot.ClimbUp();
        Bot.Accept("k2209");
        Bot.RegainControl();
        Check.Equal(
            (GameAreaType.In_MA_T1_H8_L1, TimeGateRules.TopFloor, 26),
            (MapPlayerDispatch.area_type, TimeGateMan.Instance.CurFloor, TimeGateMan.Instance.SelFloor),
            "still on the top floor of the run from the twenty-sixth"
        );

        // Leaving comes last because the cooldown checked below starts with it.
        Bot.LeaveTower();
        Bot.WaitForServer();
        var state = Server.Player.Get<TimeGateState>();
        Check.That(TGateCDTime.Instance!.totalTime > 0, "the cooldown of the entry");
        // Adding 59 before dividing rounds the client's seconds up to minutes: 61 gives 2, 60
        // gives 1.
        Check.Equal(
            TimeGateRules.CooldownMinutes(state, Server.Player.Now),
            (TGateCDTime.Instance.totalTime + 59) / 60,
            "the server's cooldown"
        );
    }
}
