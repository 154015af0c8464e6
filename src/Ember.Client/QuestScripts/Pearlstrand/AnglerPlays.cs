using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine;
using Ember.Tables.Map;

namespace Ember.Client.QuestScripts;

/// <summary>The angler's steps are his alone: anyone else who lists them only chats.</summary>
static class AnglerPlays
{
    const string OtherTalk = "50100";

    /// <summary>Whether the talk was with the angler; if it was with someone else, they have their word instead.</summary>
    public static bool IsTheAngler(NPCBase? talkedTo)
    {
        if (talkedTo is null)
            return false;
        if (talkedTo.nameKey == NPCNameKey.BuddeGrandpa)
            return true;

        Log.Info("打开默认对话");
        UIDialogMenu.Instance!.OpenDefault(OtherTalk, null);
        return false;
    }
}
