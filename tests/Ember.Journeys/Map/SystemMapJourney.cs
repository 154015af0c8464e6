/*
 * Makes two round trips between a swimmer's tile and the Time Gate, the second broken by a restart
 * while inside. Enter and Leave both end in ArriveIn, which waits for the area and then compares
 * footings with the server. Each trip checks the world map from inside the gate before leaving, so
 * Enter, CheckWorldMap and Leave must keep that order.
 */
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Journeys.UI;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Goes to the Time Gate in the middle of a swim and comes back to it, once at once and once after a restart.</summary>
sealed class SystemMapJourney() : TravellerJourney(new(25, 12, MapAreaType.TM_shsh, GameAreaType.Tw_WI_T2_Re))
{
    const string LeaveButton = "btn_back_leave_pos";

    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        player.Role.Level = 12;
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.WalkTo(28, 11);
        Bot.Shot("drizzle_rain");
        Enter();
        Bot.Shot("time_gate");
        Check.That(Bot.TakeStep(RoleDir.up));
        // The entry is used once more from inside; the message is accepted and the player stays,
        // as the Leave below relies on.
        TapMenuEntry();
        Bot.Accept("k2213");
        Bot.FoldMenu();
        CheckWorldMap();
        Leave();

        Enter();
        Restart(Later);
    }

    /// <summary>
    /// Runs after the restart with the player still inside the gate, so the way back must have
    /// outlived the client's session.
    /// </summary>
    void Later()
    {
        Bot.EnterGame();
        CheckWorldMap();
        Leave();
    }

    // The entry is hidden for as long as the game has no tower behind the gate.
    void TapMenuEntry()
    {
        Bot.RegainControl();
        var button = Panel_Main.Instance!.verList[(int)UITypeHor.TimeGate];
        // Shown by force, as a hidden button could not be tapped.
        button.Active = true;
        Bot.UnfoldMenu();
        Bot.Tap(button);
    }

    void Enter()
    {
        TapMenuEntry();
        ArriveIn(GameAreaType.Tw_Sys_TimeGate);
        // Swimming and rain both belong to the place that was left, and neither may follow the
        // player in.
        Check.That(Player is { bSwim: false, bRun: true } && !RainEffect.Instance.IsRaining);
    }

    void Leave()
    {
        Bot.Tap(LeaveButton);
        ArriveIn(GameAreaType.Tw_WI_T2_Re);
        // (28, 11) is the water tile walked to at the start; the swim has to be restored with it.
        Check.Equal(((28, 11), true), (Spot.OfPlayer.Tile, Player.bSwim), "the place that was left");
        Check.That(RainEffect.Instance.IsRaining && !Bot.Sees(LeaveButton));
    }

    void ArriveIn(GameAreaType area)
    {
        Bot.WaitUntil(() => MapPlayerDispatch.area_type == area);
        Bot.WaitForArrival();
        Bot.RegainControl();
        Check.Equal(Spot.OfPlayer.Footing, Server.Player.Place.Footing(), "the server's footing");
    }

    void CheckWorldMap()
    {
        Bot.Tap("Panel_Main/btnMap");
        Bot.WaitFor("Panel_Map/marker");
        Bot.Step(2);
        // Although the player is in the gate's area, the map marks the town from which it was
        // entered.
        Check.Equal(GameAreaType.Tw_WI_T2_Re, Panel_Map.Instance!.currAreaNode.gameArea, "the marked place");
        Bot.Tap("Panel_Map/btnBack");
    }
}
