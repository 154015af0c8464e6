using Ember.Client.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// Hourglass Sands, Ochre Wells and its dark Hall, from a save in Pealing where the doctor's last word has left the
/// player, with the team that a player has after Lady Peal. Soot, Loam and Captain Clinker are beaten with what is met on the way,
/// and the story rests as Loam sends the player north to the kiln ruins.
/// </summary>
sealed class SandsRegionJourney : RegionJourney
{
    protected override string RestingStep => "2164";

    protected override int BadgesAtRest => 7;

    protected override string FirstStep => "2146";

    /// <summary>By the houses of Pealing, where the doctor said goodbye; the road onto the sands leaves the town's east end.</summary>
    protected override Place Arrival(Player player) =>
        new(171, 217, MapAreaType.TM_Thunder, GameAreaType.Tw_TH_T1_Re, RoleDir.right);

    protected override (string, int)[] Team => [("10002", 31), ("10044", 27), ("10034", 26)];

    protected override int Coins => 10_000;

    protected override (string, int)[] Bag =>
        [
            ("5_6", 1),
            ("5_7", 1),
            ("5_8", 1),
            ("5_9", 1),
            ("5_10", 1),
            ("5_11", 1),
            ("5_1", 1),
            ("6_6", 8),
            ("6_12", 3),
            ("6_2", 6),
        ];

    protected override string ShotPrefix => "sands";

    protected override GameAreaType? LastTown => GameAreaType.Tw_TH_T1_Re;

    protected override void Travel()
    {
        base.Travel();

        // The last step's award may still raise the trainer's level: its notice is acknowledged first, as a player would.
        Bot.Wait(1);
        while (new PopupInterruption().Handle(Bot))
            Bot.Wait(0.5f);

        // The world map marks the player where the story left him, the town or the diggings east of it, and the town,
        // the road and the diggings that were walked are open; the digging face is under the diggings' own pin.
        Bot.Tap("Panel_Main/btnMap");
        Bot.WaitFor("Panel_Map/marker");
        Bot.Step(2);
        var here = MapPlayerDispatch.area_type;
        var marked = Panel_Map.Instance!.currAreaNode;
        Check.That(
            marked.gameAreasList.Contains(here),
            $"the marked place {marked.gameArea} covers where the player stands, {here}"
        );
        Bot.Tap("Panel_Map/ochreWells");
        Check.Equal(GameAreaType.Tw_SO_T1_Re, Panel_Map.Instance.currAreaNode.gameArea, "the chosen town");
        Check.That(!Panel_Map.Instance.currAreaNode.IsLocked, "Ochre Wells is open on the map");
        Bot.Tap("Panel_Map/hourglassSands");
        Check.Equal(GameAreaType.Ra_SO_F4_A1, Panel_Map.Instance.currAreaNode.gameArea, "the chosen road");
        Check.That(!Panel_Map.Instance.currAreaNode.IsLocked, "the sands are open on the map");
        Bot.Tap("Panel_Map/oldDiggings");
        Check.Equal(GameAreaType.Ra_SO_F2_A1, Panel_Map.Instance.currAreaNode.gameArea, "the chosen diggings");
        Check.That(!Panel_Map.Instance.currAreaNode.IsLocked, "the diggings are open on the map");
        Check.That(
            Panel_Map.Instance.currAreaNode.gameAreasList.Contains(GameAreaType.Ra_SO_F3_A1),
            "the diggings' pin covers the digging face"
        );
        Bot.Shot("sands-worldmap");
        Bot.Tap("Panel_Map/btnBack");
    }
}
