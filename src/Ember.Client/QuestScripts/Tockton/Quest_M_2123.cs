using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Outside the Hall the friend asks for one more battle. Won or lost, the two rest their teams, and the friend goes
/// ahead to wait at the quay.
/// </summary>
sealed class Quest_M_2123 : QuestBase
{
    const int QuayX = 190;
    const int QuayY = 148;

    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);

        await Mark(player);
        await Walk(player, Down(2));
        await Dialog(0);
        await BattleWith(rival, FightSceneType.Machine);
        await DialogWon();
        // The healing ends the wait also when the server refuses it, so that the scene never hangs on it; the team
        // then stays as it was.
        await RestoreDispatch.Instance.HealTeam();
        await Walk(rival, Right(8));
        Place(rival, QuayX, QuayY);
        rival.SetDirection(RoleDir.down);
        Sign(rival, TaskSignType.AcceptM);
        await Finish(awaiting: "2124");
    }
}
