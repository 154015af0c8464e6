using Ember.Client.Data;
using Ember.Client.Quest;
using Ember.Server.Battles;
using Ember.Server.Role;
using Ember.Tables.Maps;

namespace Ember.Journeys.Story;

/// <summary>
/// Client and server are killed as each step begins, and late in each scene, when its actors have moved, its battle
/// is won and some of its awards are on screen.
/// </summary>
sealed class RestartsJourney : StoryJourney
{
    const string Cuts = "cuts";

    protected internal override NewRole? Role => new("Robin", 0, "Sam", 2);

    protected internal override void Play()
    {
        Remember(Cuts, "");
        Resume();
    }

    protected override void FightStoryBattle() => Bot.FightToTheEnd();

    void Resume()
    {
        Bot.EnterGame();
        if (!PlayOn(mustStop: () => Moments().Any(IsNew)))
            Kill(Resume);
    }

    IEnumerable<string> Moments()
    {
        var quest = MainQuestDispatch.QuestMain;
        yield return $"{Step}/{quest.progress}";
        if (Step == "2029" && Bot.IsInBattle && Server.Player.Battle is not null)
            yield return "battle";
        if (!Bot.CanTap(DialogMoves.Next))
            yield break;

        var dialogs = QuestBase.pickUpDialogIds ?? [];
        string?[] late = [dialogs.LastOrDefault(), QuestBase.successDialogId, Step == "2010" ? dialogs[0] : null];
        foreach (var id in late)
            if (
                FixedDataDialogMain.GetMainDialogData(id ?? "") is { } lines
                && Bot.SeesText(lines.GetDialogItem(0).GetContent())
            )
                yield return id!;
    }

    bool IsNew(string moment)
    {
        if (Recall(Cuts).Split(' ').Contains(moment))
            return false;

        Remember(Cuts, $"{Recall(Cuts)} {moment}");
        return true;
    }
}
