using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The boiler that the Snuffers jammed bursts its valve: Sprocket is knocked back, and the friend gives chase.</summary>
sealed class Quest_M_2119 : QuestBase
{
    const string Boom = "boom_2129";

    protected override async Routine Play()
    {
        Begin();
        var kevin = await Find(NPCNameKey.Kevin);
        var rival = await Find(NPCNameKey.Rival);

        Unsign(rival);
        FaceEachOther(rival, player);
        await Dialog(0);
        Show(kevin);
        await Walk(kevin, Up(7));
        await Mark(player);
        var d = player.tX - rival.tX;
        if (d <= -1)
            await Walk(player, Up(1), Right(2), Down(1));
        else if (d == 0)
            await Walk(player, Right(1), player.tY - rival.tY >= 1 ? Down(1) : Up(1));
        rival.SetDirection(RoleDir.right);
        FaceEachOther(player, kevin);
        await Dialog(1);
        await Walk(kevin, Right(1), Up(2));
        await Burst(kevin.tX, kevin.tY + 2);
        await StepBack(kevin);
        await Mark(kevin);
        await Walk(kevin, Down(1), Left(1));
        await Dialog(2);
        await Mark(rival);
        FaceEachOther(rival, player);
        await Dialog(3);
        await Walk(rival, Down(3), Right(3), Down(3));
        Hide(rival);
        player.SetDirection(RoleDir.down);
        await AwardQuest();
        await Finish();
    }

    /// <summary>The burst plays once where the valve gave way, and is cleared away when it has died down.</summary>
    static async Routine Burst(int x, int y)
    {
        var boom = await Effect(Boom, x, y);
        Log.Info($"vec={boom.Position}");
        var fx = boom.Require<Ember.Engine.Effects.Effect>();
        fx.Stop();
        fx.Play();
        await Wait.Frame;
        await Wait.Until(() => !fx.IsPlaying);
        boom.Destroy();
    }

    /// <summary>One step down while still facing up; where the tile behind is taken, he only flinches.</summary>
    static async Routine StepBack(NPCBase actor)
    {
        var stepped = false;
        actor.moveFinish = () => stepped = true;
        if (actor.MoveRoleDR(RoleDir.down))
            await Wait.Until(() => stepped);
        actor.moveFinish = null;
    }
}
