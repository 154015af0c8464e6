using Ember.Client.Data;
using Ember.Tables.Quest;

namespace Ember.Client.Quest;

/// <summary>A conversation.</summary>
public sealed class DialogDataManager
{
    public List<DialogData> data = [];

    public DialogItem GetDialogItem(int index) => new(data[index]);

    public bool IsLastDialogItem(int index) => index + 1 == data.Count;

    /// <summary>The portraits of the speakers, in the order in which they first speak.</summary>
    public List<string> GetImageAssetNames() =>
        [.. data.Select(line => FDUtils.GetImageName(line.npcTexture)).Where(name => name != "").Distinct()];
}
