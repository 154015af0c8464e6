using System.Text.Json;
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The default paths of NPCs, which arrive from the bundles as JSON.</summary>
public sealed class FixedDataNPCMove : TableSingleton<FixedDataNPCMove>
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>Null until the text has arrived.</summary>
    public static List<MoveCtrlNode>? moveDatas { get; private set; }

    public override void Load(TableStore tables) =>
        LoadResourceManager.Instance.LoadTxt("NPCMoveData", asset => Init(asset.Text));

    public static void Init(string jsonData) =>
        moveDatas = JsonSerializer.Deserialize<List<MoveCtrlNode>>(jsonData, Json);
}
