using Ember.Client.Quest;
using Ember.Client.Spine;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Tables.Map;
using static Ember.Tables.Map.GameAreaType;

namespace Ember.Journeys.Quest;

/// <summary>
/// Sent to find the fisher of Gullrest Isle, a player who comes to him over the grass, not up the path from the shore
/// road, and speaks to him hears of the lost catch, not his later word that the fish are back.
/// </summary>
sealed class LostCatchJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = "2136";
        player.Place = new(123, 64, MapAreaType.TM_Pasai, Tw_PA_T1_Re);
        player.Adopt("10001", 30);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.TalkTo(NPCNameKey.Fisher, Tw_PA_T1_Re);
        Bot.WaitForText(Localization.Get("story2137_1_a"));
        Check.That(!Bot.SeesText(Localization.Get("sayHake1")), "the fisher's later word");
        Bot.ReadDialog();
        Bot.WaitUntil(() => MainQuestDispatch.QuestMain.sub_id == "2138", what: "the step into the dune grass");
    }
}
