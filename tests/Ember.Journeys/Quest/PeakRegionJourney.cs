using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// The Old Kiln Ruins, the Pilgrim's Stair and Cloudstep Peak, from a save at the foot of the ruins with the team that
/// a player has after the sands, to the end of the story. Every story battle, Lord Ashby's and Master Oak-Arm's among
/// them, is won with what is met on the way. Tansy, who waits below the ruins' lane, is talked to before her tile: she
/// only chats, since her walk to the player is measured from the tile.
/// </summary>
class PeakRegionJourney : RegionJourney
{
    const int TurnsBeforePicture = 3;

    /// <summary>The step that the Champion's word leads to, after which nothing more is played.</summary>
    protected override string RestingStep => "2185";

    protected override int BadgesAtRest => 9;

    protected override string FirstStep => "2164";

    /// <summary>At the foot of the ruins' lane, just in from the sands.</summary>
    protected override Place Arrival(Player player) =>
        new(30, 21, MapAreaType.TM_fuben, GameAreaType.Ra_FB_F1_A1_Re, RoleDir.up);

    protected override (string, int)[] Team => [("10003", 35), ("10044", 32), ("10034", 32), ("10048", 31)];

    protected override int Coins => 12_000;

    protected override (string, int)[] Bag =>
        [
            ("5_6", 1),
            ("5_7", 1),
            ("5_8", 1),
            ("5_9", 1),
            ("5_10", 1),
            ("5_11", 1),
            ("5_12", 1),
            ("5_1", 1),
            ("6_6", 8),
            ("6_12", 3),
            ("6_2", 6),
        ];

    protected override string ShotPrefix => "peak";

    protected override GameAreaType? LastTown => GameAreaType.Tw_TH_T1_Re;

    protected override void Travel()
    {
        TalkToTansyBeforeHerTile();
        base.Travel();
    }

    void TalkToTansyBeforeHerTile()
    {
        Bot.TalkTo(NPCNameKey.XinDi, GameAreaType.Ra_FB_F1_A1_Re);
        Bot.ReadDialog();
        Bot.WaitUntil(() => IsFree, what: "the controls after Tansy's chat");
        var tansy = RoleManager.Instance.GetNPCByNameKey(NPCNameKey.XinDi)!;
        Check.Equal((FirstStep, (35, 23)), (Step, (tansy.tX, tansy.tY)), "Tansy's chat starts no scene");
        Check.That(!QuestBase.move_status, "no scene holds the player");
    }

    /// <summary>Pictures each battle a few turns in, when both sides have fought.</summary>
    protected override void BeforeCommand(string step, int given)
    {
        if (given == TurnsBeforePicture)
            Bot.Shot($"{ShotPrefix}-{step}-battle", after: 0.5f);
    }
}
