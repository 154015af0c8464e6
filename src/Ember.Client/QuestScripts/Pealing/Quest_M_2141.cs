using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Butler Chime welcomes the traveller to Pealing on behalf of the manor. Stepping up the manor road brings him down
/// to meet them; speaking to him first, he talks where he stands.
/// </summary>
sealed class Quest_M_2141 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var butler = await Find(NPCNameKey.Butler);

        if (TalkedTo is null)
        {
            Unsign(butler);
            butler.TowardToRole(player);
            await Mark(player);
            await Walk(butler, Left(butler.tX - player.tX - 1));
        }
        Unsign(butler);
        FaceEachOther(butler, player);
        await Dialog(0);
        await Advance(awaiting: "2142");
        Release();
    }
}
