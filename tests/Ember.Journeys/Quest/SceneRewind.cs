using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Journeys.Map;
using Ember.Protocol;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>Sets the story back to a step and the player down on a tile, to play a scene again from there.</summary>
static class SceneRewind
{
    /// <summary>By way of the bedroom, so that the cast is placed anew.</summary>
    public static void Rewind(this Bot bot, Backstage server, StoryStep step, Place place)
    {
        server.Arrange(player =>
        {
            var story = player.Get<StoryState>();
            (story.Step, story.IsBattleOver) = (step.Id, false);
            player.Push(
                ServerProtocol.Quest,
                QuestType.Main,
                QuestProtocol.Area_InitResponse,
                QuestProtocol.Init_Succeed,
                step.Quest.hashId,
                step.Id,
                0
            );
        });
        QuestBase.RestoreMonster();
        bot.Put(server, server.Player.Geography.Find(PlaceKind.Start)!);
        QuestBase.ForgetScene();
        bot.Put(server, place);
    }

    public static void Put(this Bot bot, Backstage server, Place place)
    {
        server.Arrange(player => player.Get<PlaceState>().RecentTown = place);
        MapPlayerDispatch.Instance.BackToRecPlace();
        bot.Step(2);
        bot.WaitForArrival();
    }
}
