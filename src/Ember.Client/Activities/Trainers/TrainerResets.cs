using Ember.Client.Data;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>What it costs to meet the trainers of an instance again, which grows with the player's resets.</summary>
public static class TrainerResets
{
    extension(FDFuben1 table)
    {
        public int GetResetCost(AreaCategory areaCategory, string npc_key) =>
            FDSetsAllServer.AllServerBean.TrainerResetCost(
                FBTrainerDispatch.Instance.GetResetCount(areaCategory, npc_key)
            );
    }
}
