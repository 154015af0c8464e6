using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The doctor explains the charged sky and goes ahead to the tower.</summary>
sealed class Quest_M_2144 : QuestBase
{
    // The welcome on the terrace goes on into this talk; after a restart in between, speaking to him takes it up again.
    protected override async Routine Play()
    {
        LockControl();
        var doctor = await Find(NPCNameKey.halenDoctor);

        Unsign(doctor);
        doctor.TowardToRole(player);
        await Dialog(0);
        await Mark(doctor);
        await Dialog(1);
        await Mark(doctor);
        await Dialog(2);
        if (doctor.tY - player.tY >= 1)
            await Walk(doctor, Right(2), Down(7));
        else
            await Walk(doctor, Down(1), Right(2), Down(5));
        Hide(doctor);
        await AwardQuest();
        await Advance(awaiting: "2145");
        Release();
    }
}
