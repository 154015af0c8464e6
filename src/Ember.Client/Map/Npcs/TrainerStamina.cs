/*
 * Deducts stamina for the trainer last recorded in MapNPCDispatch, by an amount that depends on
 * the battle's result.
 */
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Tables.Activities;

namespace Ember.Client.Map;

/// <summary>Charges the stamina of a battle against a trainer, as the server has done.</summary>
internal static class TrainerStamina
{
    public static void Charge(BattleResult batResult)
    {
        var key = MapNPCDispatch.Instance.GetBattleNPC();
        var trainer = FDFuben1.Instance.GetTrainerBean(MapPlayerDispatch.map_type, MapPlayerDispatch.area_type, key);
        if (trainer == null)
            Log.Error("副本表没找到NPC：" + key);
        // A win at cost 5 changes stamina by -5, or by 0 if the trainer is not found; any other
        // result costs the fixed StaminaForDefeat.
        RoleDispatch.Instance.updatePhysical(
            -(batResult == BattleResult.Win ? trainer?.cost_physical ?? 0 : Fub1TrainerBean.StaminaForDefeat)
        );
    }
}
