using Ember.Client.Quest;
using Ember.Journeys.Battle;
using Ember.Server.Battle;
using Ember.Server.Quest;
using Ember.Server.Role;

namespace Ember.Journeys.Quest;

/// <summary>
/// Client and server are killed as each step begins, and late in each scene, when its actors have moved, its battle
/// is won and some of its awards are on screen.
/// </summary>
[Long]
sealed class RestartsJourney : StoryJourney
{
    const string Cuts = "cuts";
    const string TwoScenes = "2010";

    protected internal override NewRole? Role => new(Names.Trainer, 0, Names.Friend, 2);

    protected internal override void Play()
    {
        Bot.EnterGame();
        var story = Server.Player.Quests.Story;
        var toRest = story
            .TakeWhile(each => each.Id != RestingStep)
            .Concat(story.Where(each => each.Id == RestingStep));
        Remember(Cuts, string.Join(' ', toRest.SelectMany(MomentsOf)));
        PlayToTheNextCut();
    }

    protected override void FightStoryBattle() => Bot.FightToTheEnd();

    IEnumerable<string> MomentsOf(StoryStep each)
    {
        var (id, step) = (each.Id, each.Step);
        for (var wins = 0; wins < Math.Max(1, step.targetStep); wins++)
            yield return $"{id}/{wins}";
        if (Server.Player.Quests.After(each) is null || id == RestingStep)
            yield break;

        yield return step.pickUpDialogIds.LastOrDefault() ?? $"{id}/battle";
        if (!string.IsNullOrEmpty(step.successDialogId))
            yield return step.successDialogId;
        if (id == TwoScenes)
            yield return step.pickUpDialogIds[0];
    }

    void Resume()
    {
        Bot.EnterGame();
        PlayToTheNextCut();
    }

    void PlayToTheNextCut()
    {
        var due = Recall(Cuts).Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
        if (PlayOn(mustStop: () => PresentMoments().Any(due.Remove)))
        {
            Check.Equal("", string.Join(' ', due), "The restarts that were left out");
            return;
        }

        Remember(Cuts, string.Join(' ', due));
        Kill(Resume);
    }

    IEnumerable<string> PresentMoments()
    {
        yield return $"{Step}/{MainQuestDispatch.QuestMain.progress}";
        if (Bot.IsInBattle && Server.Player.Battle is not null)
            yield return $"{Step}/battle";
        if (Bot.Conversation is { } id)
            yield return id;
    }
}
