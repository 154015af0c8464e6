using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Beyond the bridge the friend points to the wood.</summary>
sealed class Quest_M_2015 : QuestBase
{
    /// <summary>The foot of the arch into the wood.</summary>
    static readonly (int X, int Y) Arch = (58, 46);

    bool isProgress;

    protected override async Routine Play()
    {
        if (isProgress)
            return;

        isProgress = true;
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);

        rival.RemoveTaskSign();
        player.SetDirection(RoleDir.right);
        await Mark(player);
        await Walk(player, Right(rival.tX - player.tX - 1));
        rival.TowardToRole(player);
        await Dialog(0);
        rival.SetDirection(RoleDir.up);
        await CameraTo(Arch.X, Arch.Y, seconds: 1);
        await Wait.Seconds(0.5f);
        await CameraTo(player, seconds: 0.5f);

        // Two rows up the path, where the arch and the two are seen together.
        _ = Walk(rival, Up(2));
        await Walk(player, Up(2));
        rival.TowardToRole(player);
        player.TowardToRole(rival);
        PointAt(Arch.X, Arch.Y);
        await Dialog(1);
        await Walk(rival, Up(3));
        Hide(rival);
        await AwardQuest();
        await Finish(awaiting: "2016");
    }

    protected override void OnForgotten() => isProgress = false;
}
