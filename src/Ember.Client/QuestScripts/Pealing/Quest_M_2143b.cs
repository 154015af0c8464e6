using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Doctor Farad shows the traveller the bell tower on the heights, which rings by itself when the sky is charged; it
/// rings while they speak.
/// </summary>
sealed class Quest_M_2143b : QuestBase
{
    /// <summary>Begun by its tile alone: the actor who waits on the step only chats, since the walk is measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    const int TowerX = 146;
    const int TowerY = 229;

    protected override async Routine Play()
    {
        BeginHere();
        var doctor = await Find(NPCNameKey.halenDoctor);

        Unsign(doctor);
        await Mark(player);
        // Up and across to the doctor's right; from the tile below him, where that would run into him, by a way round.
        await WalkOrRound(player, Up(doctor.tY - player.tY), Left(player.tX - doctor.tX - 1));
        doctor.TowardToRole(player);
        await Dialog(0);
        await LookAtTower();
        await Dialog(1);
        await Shake();
        await Dialog(2);
        await LookAtTower();
        await Dialog(3);
        await Advance(awaiting: "2144");
        Release();
        ChainTo("2144");
    }

    async Routine LookAtTower()
    {
        await CameraTo(TowerX, TowerY, 1);
        await Wait.Seconds(1);
        await CameraTo(player.tX, player.tY, 0.5f);
    }
}
