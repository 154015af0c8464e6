using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The friend spots Soot and Smudge on the headland with a glowing jar, and goes to watch the sea path.</summary>
sealed class Quest_M_2038 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var martha = await Find(NPCNameKey.Martha);
        var darkelu = await Find(NPCNameKey.Darkelu);
        var fly311 = await FindNPCInCurrArea(NPCNameKey.Fly311);
        var rival = await Find(NPCNameKey.Rival);

        Show(darkelu);
        Show(martha);
        if (fly311 is not null)
            Show(fly311);
        rival.RemoveTaskSign();
        rival.TowardToRole(player);

        // The friend points up at the cliff and the jar: the pair on it are in view while he speaks of them.
        PointAt(darkelu);
        await Dialog(0);
        rival.SetDirection(RoleDir.right);
        await CameraTo(darkelu);
        await Wait.Seconds(1.5f);
        await CameraTo(player);

        FaceEachOther(player, rival);
        PointAt(darkelu);
        await Dialog(1);
        await Walk(rival, IfAny(Down(player.tY == rival.tY ? 1 : 0)), Left(9));
        Place(rival, 107, 74);
        rival.SetDirection(RoleDir.up);
        await Finish();
    }
}
