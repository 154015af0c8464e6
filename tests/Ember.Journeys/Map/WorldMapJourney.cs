/*
 * Drives the world map of a player seeded with seven visited areas and a known sum of diamonds.
 * Play looks into the dustbin and tries an unexplored place, then runs CaptureFromAfar and
 * LookElsewhere while the map stays open, and ends with a flight to another area. Both helpers
 * call Meet to bring up a band of wild monsters; Shown counts it on the screen and Met reads it
 * from the server, so that CheckBand can hold one against the other.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Peers into a dustbin, looks over the world map, captures and defeats from afar, and flies.</summary>
sealed class WorldMapJourney() : TravellerJourney(new(25, 18, MapAreaType.TM_Wood, GameAreaType.Tw_WO_T1_Re))
{
    const int Diamonds = 1000;
    const int Band = 8;

    /// <summary>
    /// Needs the quick capture panel to be open. Cells that are not live are left out, so an
    /// emptied band counts as 0.
    /// </summary>
    static int Shown => Panel_QuickCapture.Instance!.Node.GetAllInChildren<YugaiMonItem>().Count(cell => cell.IsLive);

    List<string> Met => Server.Player.Get<QuickCaptureState>().Met;

    protected override string[] Gear => [TravelItems.Flying];

    protected internal override void Seed(Player player)
    {
        // The base seeding runs first, so the diamonds and the visited areas set below are what
        // the journey starts with.
        base.Seed(player);
        player.Role.Diamonds = Diamonds;
        player.Get<ExplorationState>().Visited =
        [
            GameAreaType.Tw_WO_T1_Re,
            GameAreaType.Ra_WO_F1_A1,
            GameAreaType.Tw_WO_T2_Re,
            GameAreaType.Ra_WO_F3_A1,
            GameAreaType.Tw_WI_T2_Re,
            GameAreaType.Ra_SO_F1_A1_Re,
            GameAreaType.Ra_SU_Q1_Re,
        ];
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Use(22, 17);
        Bot.WaitForText(Localization.Get("findDustBin"));
        Bot.ReadDialog();

        Bot.Tap("Panel_Main/btnMap");
        Bot.WaitForText(Localization.Get("k2110"));
        Bot.Tap("Panel_Map/BtnAreaDesc");
        Bot.WaitForText(FDAreaName.Instance.getAreaDesc(GameAreaType.Tw_WO_T1_Re));
        Bot.Shot("worldmap_about");
        Bot.Tap("Panel_Map/panel_desc_shadow");

        Bot.Tap("Panel_Map/bramblegate");
        Bot.Shot("worldmap_unexplored");
        Bot.Tap("Panel_Map/btnEnter");
        Bot.Accept("k111004");
        Bot.Tap("Panel_Map/pollenRoad");
        Bot.Shot("worldmap");
        Bot.Tap("Panel_Map/quickEnterBtn");
        Bot.Accept("k1846");

        CaptureFromAfar();
        LookElsewhere();

        Bot.Tap("Panel_Map/barrowmarket");
        Bot.Tap("Panel_Map/btnEnter");
        Bot.Accept();
        // The flight takes off once the fragment's award line has risen.
        Bot.WaitUntil(() => GetAwardsManager.Instance is not { IsBusy: true }, what: "the award line to rise");
        Bot.Shot("flying", after: 0.7f);
        // The landing area is among the visited ones in Seed. Control is regained only after the
        // area has changed, or the old area's controls could pass for the arrival.
        Bot.WaitUntil(() => MapPlayerDispatch.area_type == GameAreaType.Tw_WO_T2_Re);
        Bot.RegainControl();
        Bot.Shot("landed");
    }

    void CaptureFromAfar()
    {
        Bot.Tap("Panel_Map/cloverLane");
        Bot.Tap("Panel_Map/btn_search_mon");
        Bot.Shot("quick_capture_empty");
        // No band has been met yet, so the capture button has to answer with a text instead of a
        // catch.
        Bot.Tap("Panel_Map/btn_buzhuo");
        Bot.WaitForText(Localization.Get("k2103"));

        Meet();
        Bot.Shot("quick_capture");
        Bot.Tap("Panel_Map/quickCapture/btnClose");
        // Cancelling the question keeps the band, which the next tap then captures.
        Bot.Cancel("k2102");
        Bot.Tap("Panel_Map/btn_buzhuo");
        Bot.Shot("quick_capture_caught", after: 1.2f);
        // One monster owned beforehand and a band of 8 make 9.
        Check.Equal(1 + Band, Server.Player.Monsters.Count);

        var freeExp = Server.Player.Role.FreeExp;
        Meet();
        Bot.Tap("Panel_Map/btn_bujisha");
        Bot.Shot("quick_capture_defeated", after: 1.2f);
        Check.That(Server.Player.Role.FreeExp > freeExp);

        // A third band is met only to be given up: accepting the question must leave Met empty on
        // the server.
        Meet();
        Bot.Tap("Panel_Map/quickCapture/btnClose");
        Bot.Accept("k2102");
        Bot.WaitForServer();
        Check.Equal(0, Met.Count);
        // 1000 - 300 - 200 - 50 leaves 450. The sum is exact, so another Meet or paid action above
        // would break it, and it has to be checked before LookElsewhere meets more bands.
        Check.Equal(Diamonds - 3 * 100 - 200 - 50, RoleDispatch.Diamonds);
    }

    // The panel covers the pins, but not the list beside it, which has a button for each area of the chosen place.
    void LookElsewhere()
    {
        Bot.Tap("Panel_Map/drizzle");
        Bot.Tap("Panel_Map/btn_search_mon");
        Meet();
        Bot.Drag("Panel_Map/wildList", new(0, 300));
        Bot.Wait(1);
        // The list's search buttons share one name, so the last live one is taken after the drag.
        // The node is kept because it is tapped again below.
        var strait = Bot.WaitFor("Panel_Map/wildList")
            .GetAllInChildren<Image>()
            .Last(image => image.IsLive && image.Node.Name == "btn_search_mon")
            .Node;

        Bot.Tap(strait);
        Bot.Shot("quick_capture_elsewhere");
        // Refusing the change keeps the old area's title and its 8 monsters; accepting it, below,
        // shows the new area with a band of 0.
        Bot.Cancel("k2105");
        CheckBand(GameAreaType.Ra_SO_F1_A1_Re, Band);
        Bot.Tap(strait);
        Bot.Accept("k2105");
        CheckBand(GameAreaType.Ra_SU_Q1_Re, 0);

        Meet();
        var swimmers = Server.Player.Tables.Row(
            GameTables.RegionEncounterMon,
            row => row.gameArea == GameAreaType.Ra_SU_Q1_Re
        );
        // The first monIds cell of the area's row is split into species, and each one met must be
        // among them.
        Check.That(Met.TrueForAll(Tables.Cells.Texts(swimmers.monIds[0]).Contains), "the next band is of the new area");
        Bot.Tap("Panel_Map/quickCapture/btnClose");
        Bot.Accept("k2102");
    }

    void CheckBand(GameAreaType area, int count)
    {
        Bot.WaitForServer();
        Check.Equal(FDAreaName.Instance.getAreaName(area), Bot.TextOf("Panel_Map/quickCapture/title"));
        Check.Equal((count, count), (Shown, Met.Count), "the band on the screen and on the server");
    }

    void Meet()
    {
        Bot.Tap("Panel_Map/btn_yuguai");
        Bot.WaitForServer();
        // The server's reply makes Met current; the further second gives the screen time to follow
        // before Shown is counted.
        Bot.Wait(1);
    }
}
