using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Tables.Map;
using static Ember.Journeys.Map.ExploringMoves;

namespace Ember.Journeys.Map;

/// <summary>The controls come back from chests and a trainer that have no row, and from a blockade that names no way back.</summary>
sealed class BrokenRecordsJourney() : ExplorerJourney(new(34, 36, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1))
{
    const int UnknownChest = 99;

    protected internal override void Play()
    {
        Bot.EnterGame();
        foreach (var (x, y) in ((int, int)[])[(34, 35), (45, 45)])
        {
            ObjectAt(x, y)!.fixedData.idInArea = UnknownChest;
            Bot.Use(x, y);
            Bot.WaitUntil(() => ObjectAt(x, y) == null || UIDialogMenu.Instance!.opening);
            Bot.RegainControl();
            Check.That(ObjectAt(x, y) == null && UIDialogMenu.isShowAllowControl);
        }

        MeetUnknownTrainer();
        PassGuard();
    }

    void MeetUnknownTrainer()
    {
        var trainer = RoleManager.Instance.GetNPCByNameKey("npcDob")!;
        Bot.WalkTo(65, 37);
        trainer.nameKey = "npcNobody";
        Expect("name_key:npcNobody");
        Bot.TakeStep(RoleDir.right);
        // Two rows off, down its column, it is a tile short of the player already, and stays at its post.
        Bot.WaitUntil(() => Bot.CanWalk && trainer.IsInPoint(66, 35));
    }

    void PassGuard()
    {
        Bot.WalkTo(102, 55, GameAreaType.Tw_WO_T2_Re);
        var guard = RoleManager.Instance.GetNPCByNameKey(NPCNameKey.Intercept0)!;
        guard.fixedData.playerReturnDir = RoleDir.nullDir;
        Expect("这种情况不需要退回");
        Bot.TakeStep(RoleDir.up);
        Bot.ReadDialog();
        Bot.WaitUntil(() => Bot.CanWalk && guard.IsInPoint(99, 56));
        Bot.Wait(2);
        Check.That(Bot.CanWalk && Player.IsInPoint(102, 56), "the player is let be");
    }
}
