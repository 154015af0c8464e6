using Ember.Tables.Schema;

namespace Ember.Tables.Quest;

/// <summary>One line of a conversation.</summary>
public sealed class DialogData
{
    /// <summary>The conversation that it belongs to.</summary>
    public string hashId = "";

    /// <summary>The portrait, or "#1#" for the player's.</summary>
    [Refers(Referent.Picture)]
    public string npcTexture = "";

    [Refers(Referent.Text)]
    public string npcNameKey = "";

    [Refers(Referent.Text)]
    public string dialogKey = "";
}
