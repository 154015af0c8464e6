using Ember.Client.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// Gullrest Isle and Pealing on Belfry Heights, from a save on Tockton's quay as the steamer is ready to sail, with the
/// team that a player has after the friend's battles in Tockton. The wild monster of the isle and Lady Peal are beaten
/// with what is met on the way.
/// </summary>
sealed class IsleAndHeightsJourney : RegionJourney
{
    /// <summary>The step that the doctor's last word leads to; the heights are over once it is current.</summary>
    protected override string RestingStep => "2146";

    protected override int BadgesAtRest => 6;

    protected override string FirstStep => "2134";

    /// <summary>On the quay, a few tiles short of the gangway.</summary>
    protected override Place Arrival(Player player) =>
        new(188, 153, MapAreaType.TM_Machinery, GameAreaType.Tw_MA_T1_Re, RoleDir.up);

    protected override (string, int)[] Team => [("10001", 29), ("10043", 24), ("10033", 23)];

    protected override int Coins => 8_000;

    protected override (string, int)[] Bag =>
        [("5_6", 1), ("5_7", 1), ("5_8", 1), ("5_9", 1), ("5_10", 1), ("5_1", 1), ("6_6", 8), ("6_12", 3), ("6_2", 6)];

    protected override string ShotPrefix => "isle";

    protected override GameAreaType? LastTown => GameAreaType.Tw_MA_T1_Re;

    protected override void Travel()
    {
        // Straight after her badge's scene, Lady Peal answers OK where she stands.
        PlayOn(() => Step == "2143a" && IsFree);
        Bot.TalkTo(NPCNameKey.Lani, GameAreaType.In_TH_GYM_L1_Re);
        Bot.ReadDialog();
        base.Travel();

        // The world map marks the heights on Pealing's pin, and the isle that was passed on the way can be flown to.
        Bot.Tap("Panel_Main/btnMap");
        Bot.WaitFor("Panel_Map/marker");
        Bot.Step(2);
        Check.Equal(GameAreaType.Tw_TH_T1_Re, Panel_Map.Instance!.currAreaNode.gameArea, "the marked place");
        Bot.Tap("Panel_Map/gullrest");
        Check.Equal(GameAreaType.Tw_PA_T1_Re, Panel_Map.Instance.currAreaNode.gameArea, "the chosen place");
        Check.That(!Panel_Map.Instance.currAreaNode.IsLocked, "the isle is open on the map");
        Bot.Shot("isle-worldmap");
        Bot.Tap("Panel_Map/btnBack");
    }
}
