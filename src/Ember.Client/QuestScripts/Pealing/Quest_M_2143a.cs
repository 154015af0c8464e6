using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Young Farad, the doctor's granddaughter, stops the traveller on the observatory path, then lets them by.</summary>
sealed class Quest_M_2143a : QuestBase
{
    /// <summary>Begun by its tile alone: the actor who waits on the step only chats, since the walk is measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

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
