using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>In the Old Kiln Ruins Tansy comes over from her sketching, and goes back to it.</summary>
sealed class Quest_M_2164 : QuestBase
{
    /// <summary>Begun by its tile alone: whoever waits on the step only chats, since the walks are measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    protected override async Routine Play()
    {
        BeginHere();
        var xinDi = await Find(NPCNameKey.XinDi);

        await Mark(xinDi);
        var across = player.tX - xinDi.tX;
        var walk = await Walk(
            xinDi,
            across > 0 ? Right(across) : null,
            across < 0 ? Left(-across) : null,
            Up(player.tY - xinDi.tY - 1)
        );
        xinDi.TowardToRole(player);
        await Dialog(0);
        await Mark(player);
        await Dialog(1);
        await WalkBack(xinDi, walk);
        xinDi.SetDirection(RoleDir.right);
        await AwardQuest();
        await Finish(awaiting: "2167");
    }
}
