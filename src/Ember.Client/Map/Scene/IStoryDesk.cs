using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Client.Map;

/// <summary>
/// What the map asks of the story and hands over to it: the step, the conversations, the trials. The story fills it in
/// when it starts, as <see cref="MapManager.Story"/>.
/// </summary>
public interface IStoryDesk
{
    /// <summary>Whether the server has told the story's step yet; the map is peopled only then.</summary>
    bool IsKnown { get; }

    /// <summary>The main story's quest and step, as "quest#step".</summary>
    string QuestAndStep { get; }

    /// <summary>The row of the main story's step, if it has one.</summary>
    QuestSubData? StepData { get; }

    /// <summary>Whether a branch quest is at this step.</summary>
    bool IsBranchAt(string questId, string subQuestId);

    /// <summary>Hands a talk with a person of the main story's step to its scene; false if none takes it.</summary>
    bool TakeTalk(string stepId, NPCBase npc);

    /// <summary>Hands a talk with a person of branch quests to them; false if none takes it.</summary>
    bool TakeBranchTalk(BranchQuests quests);

    /// <summary>Tells the step's scene that a trial of the map was passed or failed.</summary>
    void ReportCheckPoint(string stepId, bool pass);

    /// <summary>Opens the trial of the tile that the player stands on; false if it has none.</summary>
    bool OpenTrial();

    /// <summary>Gives an area the look that the step's trial asks for.</summary>
    void ShowTrialLook(GameAreaType area);

    /// <summary>The healing lesson, if it runs, goes on once the team is healed.</summary>
    void Healed();

    /// <summary>Whether the dialog box is there and free.</summary>
    bool DialogFree { get; }

    /// <summary>Whether the end of the next conversation gives the controls back.</summary>
    bool DialogFreesControls { set; }

    /// <summary>Shows a conversation of the default dialogs.</summary>
    void Say(string dialogId, Action? done);

    /// <summary>Talks with a person, then says whether a battle follows.</summary>
    void TalkWith(NPCBase npc, Action<bool>? done, bool dontBattle);
}
