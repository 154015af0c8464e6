using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Captain Clinker at the diggings, with Loam at the player's side.</summary>
sealed class Quest_M_2160 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var houtu = await Find(NPCNameKey.Houtu);
        var sinke = await Find(NPCNameKey.Sinaike);

        Unsign(sinke);
        // The player stands down and to the left of the captain, Loam down and to his right: side by side, with
        // nobody's head before the captain's body.
        await WalkTo(player, sinke.tX - 1, sinke.tY - 1);
        player.SetDirection(RoleDir.up);
        sinke.SetDirection(RoleDir.down);
        houtu.SetDirection(RoleDir.up);
        await Dialog(0);
        await Mark(houtu);
        player.SetDirection(RoleDir.right);
        houtu.SetDirection(RoleDir.left);
        await Dialog(1);
        player.SetDirection(RoleDir.up);
        houtu.SetDirection(RoleDir.up);
        if (!await BattleWith(sinke, FightSceneType.Soil))
        {
            await Retreat();
            return;
        }

        await DialogWon();
        await Walk(sinke, Up(4));
        Hide(sinke);
        Unsign(houtu);
        Sign(houtu, TaskSignType.FinishM);
        await AwardQuest();
        await Finish(awaiting: "2161");
    }
}
