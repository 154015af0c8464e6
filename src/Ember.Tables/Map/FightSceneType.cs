/*
 * Lists the backdrops that FightScenes chooses from; its methods fall back to Field and never
 * return Default.
 */
namespace Ember.Tables.Map;

/// <summary>The backdrop of a battle.</summary>
public enum FightSceneType
{
    Default = 0,
    Field = 1,
    Forest = 2,
    Caves = 3,
    Water = 4,
    MountainTop = 5,
    Snow = 6,
    Indoor = 7,
    Fire = 8,
    Machine = 9,
    Soil = 10,
    City = 11,
    Fight = 12,
    Thunder = 13,
    Wind = 14,
}
