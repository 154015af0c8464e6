using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Aurelia, who has guarded the fallen star's ember, comes to meet the player at the crater's edge.</summary>
sealed class Quest_M_2184 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var leagueChampion = await Find(NPCNameKey.LeagueChampion);

        Unsign(leagueChampion);
        await Mark(leagueChampion);
        await Walk(leagueChampion, Up(player.tY - leagueChampion.tY - 1));
        FaceEachOther(leagueChampion, player);
        await Dialog(0);
        await Walk(leagueChampion, Down(9));
        Hide(leagueChampion);
        await AwardQuest();
        // Nothing is played after this reply: the player walks on freely.
        await Finish(awaiting: "2185");
    }
}
