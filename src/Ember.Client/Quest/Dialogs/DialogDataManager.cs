using Ember.Tables.Quests;

namespace Ember.Client.Quest;

/// <summary>A conversation.</summary>
public sealed class DialogDataManager
{
    public List<DialogData> data = [];
}
