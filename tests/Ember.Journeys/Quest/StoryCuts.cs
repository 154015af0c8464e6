using Ember.Client.Quest;
using Ember.Journeys.Battle;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Quest;
using Ember.Tables;

namespace Ember.Journeys.Quest;

/// <summary>
/// The moments of the story at which a journey kills client and server: as each step begins, and late in each scene,
/// when its actors have moved, its battle is won and some of its awards are on screen.
/// </summary>
static class StoryCuts
{
    /// <summary>The steps whose scene is played in two parts, the first of which leaves the step as it was.</summary>
    static readonly string[] TwoScenes = ["2010", "2059"];

    /// <summary>
    /// The steps whose later conversations are asides, had only by talking to someone else first, as the penned
    /// monsters on the peak have theirs before Master Oak-Arm has spoken: the scene's own is its first.
    /// </summary>
    static readonly string[] Asides = ["2180b"];

    /// <summary>The moments of the steps from one to another; of the last, only its beginning, and that if asked.</summary>
    public static string Between(Player player, string first, string last, bool withLast = true)
    {
        var story = player.Quests.Story;
        var from = story.FindIndex(each => each.Id == first);
        var to = story.FindIndex(each => each.Id == last) + (withLast ? 1 : 0);
        // A step that happens off stage is never current: the update that reaches it goes on past it.
        return string.Join(
            ' ',
            story[from..to]
                .Where(each => !Story.Unplayed.Contains(each.Id))
                .SelectMany(each => MomentsOf(player, each, last))
        );
    }

    /// <summary>The moments that the game is at now.</summary>
    public static IEnumerable<string> Present(Bot bot, Player player)
    {
        var step = MainQuestDispatch.QuestMain.sub_id;
        yield return $"{step}/{MainQuestDispatch.QuestMain.progress}";
        if (bot.IsInBattle && player.Battle is not null)
            yield return $"{step}/battle";
        if (bot.Conversation is { } id)
            yield return id;
    }

    static IEnumerable<string> MomentsOf(Player player, StoryStep each, string last)
    {
        var (id, step) = (each.Id, each.Step);
        // A step that the server passes on its way is never the current one.
        if (Story.Unplayed.Contains(id))
            yield break;

        for (var wins = 0; wins < Math.Max(1, step.targetStep); wins++)
            yield return $"{id}/{wins}";
        if (player.Quests.After(each) is null || id == last)
            yield break;

        var lastOfScene = Asides.Contains(id)
            ? step.pickUpDialogIds.FirstOrDefault()
            : step.pickUpDialogIds.LastOrDefault();
        if (lastOfScene is { } lastDialog)
            yield return lastDialog;
        else if (player.Tables.Rows(GameTables.StoryBattles).Any(row => row.step == id))
            yield return $"{id}/battle";
        if (!string.IsNullOrEmpty(step.successDialogId))
            yield return step.successDialogId;
        if (TwoScenes.Contains(id))
            yield return step.pickUpDialogIds[0];
    }
}
