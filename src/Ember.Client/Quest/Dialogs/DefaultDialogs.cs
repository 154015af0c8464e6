using Ember.Client.Data;
using Ember.Tables.Quest;

namespace Ember.Client.Quest;

/// <summary>The conversations that belong to no quest.</summary>
public static class DefaultDialogs
{
    static readonly DialogDataManager physicalDialog = new() { data = [new() { dialogKey = "k2033" }] };

    extension(FixedDataDialogDefault)
    {
        public static DialogDataManager? GetDefaultDialogData(string hashId) =>
            FixedDataDialogDefault.dic_DefaultData.TryGetValue(hashId, out var lines) ? new() { data = lines } : null;
    }

    extension(FDUtils)
    {
        /// <summary>The one conversation in which a trainer turns away a player without stamina.</summary>
        public static DialogDataManager GetPhyDialog(DialogData speaker)
        {
            physicalDialog.data[0].npcTexture = speaker.npcTexture;
            physicalDialog.data[0].npcNameKey = speaker.npcNameKey;
            return physicalDialog;
        }
    }
}
