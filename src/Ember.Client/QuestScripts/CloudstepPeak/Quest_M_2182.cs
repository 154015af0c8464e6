using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Master Oak-Arm shows the player the crater where the star fell, and goes up to wait there.</summary>
sealed class Quest_M_2182 : QuestBase
{
    /// <summary>The crater's rim, seen from below.</summary>
    const int CraterX = 46;
    const int CraterY = 205;

    protected override async Routine Play()
    {
        Begin();
        var fightMan = await Find(NPCNameKey.FightMan);

        Unsign(fightMan);
        FaceEachOther(fightMan, player);
        await Dialog(0);
        await Mark(fightMan);
        await Dialog(1);
        await CameraTo(CraterX, CraterY, 1.5f);
        await Wait.Seconds(1);
        await CameraTo(player, 1);
        await Dialog(2);
        if (fightMan.tY < player.tY)
            await Walk(fightMan, Right(1), Up(6));
        else
            await Walk(fightMan, Up(6));
        Hide(fightMan);
        await Finish(awaiting: "2183");
    }
}
