/*
 * Tries the world map from the town where the player starts, and ends with a flight to another.
 * Seed supplies the diamonds and the visited areas, and Play keeps the map panel open from the
 * first tap until the flight. CaptureFromAfar runs in between and calls Meet for each new band of
 * monsters; its final sum depends on the number of those calls.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Journeys.Story;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monsters;
using Ember.Tables.Maps;

namespace Ember.Journeys.Exploring;

/// <summary>Peers into a dustbin, looks over the world map, captures and defeats from afar, and flies.</summary>
sealed class WorldMapJourney() : TravellerJourney(new(25, 18, MapAreaType.TM_Wood, GameAreaType.Tw_WO_T1_Re))
{
    const int Diamonds = 1000;
    /// <summary>
    /// How many monsters one band adds to the player's own when it is caught.
    /// </summary>
    const int Band = 8;

    protected override string[] Gear => [TravelItems.Flying];

    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        player.Role.Diamonds = Diamonds;
        // Holds both the starting town and Tw_WO_T2_Re, where the flight lands.
        player.Get<ExplorationState>().Visited =
        [
            GameAreaType.Tw_WO_T1_Re,
            GameAreaType.Ra_WO_F1_A1,
            GameAreaType.Tw_WO_T2_Re,
            GameAreaType.Ra_WO_F3_A1,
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
        Bot.Tap("Panel_Map/btnEnter");
        Bot.Accept("k111004");
        Bot.Tap("Panel_Map/pollenRoad");
        Bot.Shot("worldmap");
        Bot.Tap("Panel_Map/quickEnterBtn");
        Bot.Accept("k1846");

        CaptureFromAfar();

        Bot.Tap("Panel_Map/barrowmarket");
        Bot.Tap("Panel_Map/btnEnter");
        Bot.Accept();
        Bot.Shot("flying", after: 0.7f);
        Bot.WaitUntil(() => MapPlayerDispatch.area_type == GameAreaType.Tw_WO_T2_Re);
        Bot.RegainControl();
        Bot.Shot("landed");
    }

    void CaptureFromAfar()
    {
        Bot.Tap("Panel_Map/cloverLane");
        Bot.Tap("Panel_Map/btn_search_mon");
        Bot.Shot("quick_capture_empty");
        // Tried before a band has been met, so a message must come instead of a capture.
        Bot.Tap("Panel_Map/btn_buzhuo");
        Bot.WaitForText(Localization.Get("k2103"));

        Meet();
        Bot.Shot("quick_capture");
        Bot.Tap("Panel_Map/quickCapture/btnClose");
        // Refusing the question on closing keeps the band, which is why the capture below can
        // still take it.
        Bot.Cancel("k2102");
        Bot.Tap("Panel_Map/btn_buzhuo");
        Bot.Shot("quick_capture_caught", after: 1.2f);
        // The starter and the whole band: 1 + 8 = 9.
        Check.Equal(1 + Band, Server.Player.Monsters.Count);

        // Read before the second band is met, so that the gain from defeating it can be seen.
        var freeExp = Server.Player.Role.FreeExp;
        Meet();
        Bot.Tap("Panel_Map/btn_bujisha");
        Bot.Shot("quick_capture_defeated", after: 1.2f);
        Check.That(Server.Player.Role.FreeExp > freeExp);

        Meet();
        Bot.Tap("Panel_Map/quickCapture/btnClose");
        // Accepting this time gives the band up, and the server's list of those met must be empty
        // once it has answered.
        Bot.Accept("k2102");
        Bot.WaitForServer();
        Check.Equal(0, Server.Player.Get<QuickCaptureState>().Met.Count);
        // Of the 1000 diamonds, 300 + 200 + 50 are spent and 450 remain. Another call of Meet
        // would upset this sum.
        Check.Equal(Diamonds - 3 * 100 - 200 - 50, RoleDispatch.Diamonds);
    }

    /// <summary>
    /// The band comes from the server, so its answer is awaited first, and the panel then gets a
    /// second before it is used.
    /// </summary>
    void Meet()
    {
        Bot.Tap("Panel_Map/btn_yuguai");
        Bot.WaitForServer();
        Bot.Wait(1);
    }
}
