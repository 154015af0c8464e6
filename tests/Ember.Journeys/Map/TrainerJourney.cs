using Ember.Client.Map;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Is spotted by a trainer and runs, comes back to talk and wins. From then on the trainer only chats.</summary>
sealed class TrainerJourney() : ExplorerJourney(new(65, 37, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1))
{
    static NPCBase Dob => RoleManager.Instance.GetNPCByNameKey("npcDob")!;

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.TakeStep(RoleDir.right);
        Bot.Shot("spotted");
        Bot.ReadDialog();
        // Down the column it stops a tile short of the player, here where it stood.
        Check.Equal((66, 35), (Dob.tX, Dob.tY));
        Bot.WaitForBattle();
        Bot.Tap(BattleMoves.RunTab);
        Bot.WaitForCommand();
        Bot.LeaveBattle();
        Bot.RegainControl();
        Check.Equal((66, 35, RoleDir.up), (Dob.tX, Dob.tY, Dob.roleDir));

        Bot.Use(Dob.tX, Dob.tY);
        Bot.ReadDialog();
        Bot.WaitForBattle();
        Check.That(Bot.FightToTheEnd());
        Check.That(MapNPCDispatch.Instance.GetNPCState("npcDob") > 0);

        Chat();
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        Bot.WalkTo(66, 37);
        Bot.Wait(2);
        Check.That(Bot.CanWalk);
        Chat();
    }

    void Chat()
    {
        Bot.Use(Dob.tX, Dob.tY);
        Bot.ReadDialog();
        Bot.WaitUntil(() => Bot.CanWalk && Bot.CanTap("Panel_Main/btnMap"), what: "the controls and the HUD");
    }
}
