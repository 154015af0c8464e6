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
        if (StepIntoPlace(player.tY - sinke.tY, houtu) is { } legs)
            await Walk(player, legs);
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

    /// <summary>The player's way to the tile below the captain, by how far above him the player stands.</summary>
    MoveCtrlData?[]? StepIntoPlace(int above, NPCBase houtu) =>
        above switch
        {
            >= 1 => [Left(1), Down(2), Up(0)],
            0 => [Down(1), Up(0)],
            _ when houtu.tY > player.tY => [Left(1), Up(1)],
            _ when houtu.tY == player.tY && player.tX - houtu.tX >= 1 => [Down(1), Left(2), Up(1)],
            _ => null,
        };
}
