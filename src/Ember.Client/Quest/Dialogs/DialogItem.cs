using Ember.Client.Data;
using Ember.Tables.Quest;

namespace Ember.Client.Quest;

/// <summary>One line of a conversation as it is shown.</summary>
public sealed class DialogItem(DialogData line)
{
    public const string ParNameKey = LocalizationEx.RNameKey;

    public readonly string nameKey = line.npcNameKey;
    public readonly string contentKey = line.dialogKey;
    public readonly string image = line.npcTexture;

    /// <summary>The player speaks from the right, everybody else from the left.</summary>
    public readonly bool left = line.npcTexture != FDUtils.MeNameKey;

    public string GetName()
    {
        var name = nameKey is "" or FDUtils.MeNameKey or ParNameKey ? nameKey : Localization.Get(nameKey);
        return LocalizationEx.CurrentReader() is { } reader
            ? name.Replace(FDUtils.MeNameKey, reader.Nickname).Replace(ParNameKey, reader.PartnerName)
            : name;
    }

    public string GetNameWithColon() => GetName() + Localization.Colon;

    public string GetContent() => contentKey == "" ? "" : LocalizationEx.Get(contentKey);
}
