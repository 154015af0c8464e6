using Ember.Client.Quest;
using Ember.Engine.Routines;
using static Ember.Client.Quest.Screenplay;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Back at the place where the gust came from, nothing is seen yet: the story moves on, and the next step's scene
/// starts once the server has named it. The player keeps the controls until then.
/// </summary>
sealed class Quest_M_2138 : QuestBase
{
    protected override async Routine Play()
    {
        await Advance(awaiting: "2139");
        ChainTo("2139");
    }
}
