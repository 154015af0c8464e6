namespace Ember.Client.BattleView;

/// <summary>The element of a skill's effect, which picks its sounds. It is not numbered like a monster's.</summary>
public enum BattleProp
{
    All,
    Wood,
    Water,
    Wind,
    Fire,
    Machinery,
    Thunder,
    Soil,
    Wrestle,
    Light,
    Dark,
    None,
}
