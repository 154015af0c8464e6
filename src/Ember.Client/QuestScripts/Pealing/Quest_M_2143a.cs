using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Young Farad, the doctor's granddaughter, stops the traveller on the observatory path, then lets them by.</summary>
sealed class Quest_M_2143a : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var sunzi = await Find(NPCNameKey.halenDoctorSunzi);

        Unsign(sunzi);
        await Mark(sunzi);
        var old_tx = sunzi.tX;
        var s = sunzi.tX - player.tX;
        if (s >= 1)
            await Walk(sunzi, Left(s));
        else if (s <= -1)
            await Walk(sunzi, Right(-s));
        sunzi.TowardToRole(player);
        await Dialog(0);
        // Standing in the way, she steps aside and looks back along the path.
        if (sunzi.tX == old_tx)
            await Walk(sunzi, Left(1), Right(0));
        await Advance(awaiting: "2143b");
        Release();
    }
}
