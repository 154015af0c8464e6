using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>The player's record in the trainer instances.</summary>
public sealed class FBTrainerDispatch
{
    public static FBTrainerDispatch Instance { get; } = new();
    public Dictionary<(AreaCategory, string), int> Resets { get; } = [];

    public int GetResetCount(AreaCategory areaCategory, string npc_key) =>
        Resets.GetValueOrDefault((areaCategory, npc_key));

    /// <summary>Charges the stamina of a battle against a trainer, as the server has done.</summary>
    public void UpdatePlayerPhy(BattleResult batResult)
    {
        var key = MapNPCDispatch.Instance.GetBattleNPC();
        var trainer = FDFuben1.Instance.GetTrainerBean(MapPlayerDispatch.map_type, MapPlayerDispatch.area_type, key);
        if (trainer == null)
            Log.Error("副本表没找到NPC：" + key);
        RoleDispatch.Instance.updatePhysical(
            -(batResult == BattleResult.Win ? trainer?.cost_physical ?? 0 : Fub1TrainerBean.StaminaForDefeat)
        );
    }
}
