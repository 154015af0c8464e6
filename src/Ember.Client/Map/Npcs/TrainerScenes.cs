using Ember.Client.Data;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Where a trainer's battle is fought, which depends on whether the player swims.</summary>
public static class TrainerScenes
{
    extension(FDUtils)
    {
        public static FightSceneType GetFightSceneByFightNPC(MapAreaType mapType) =>
            FightScenes.OfTrainer(mapType, PlayerPlace.area_type, PlayerControl.Instance is { bSwim: true });
    }
}
