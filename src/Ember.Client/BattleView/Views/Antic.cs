namespace Ember.Client.BattleView;

/// <summary>A short piece of acting by a monster's whole body. The view's template has an animator of each name.</summary>
public enum Antic
{
    None,
    Land,
    Lunge,
    Recoil,
    Shiver,
    Hop,
    Leap,
    Crouch,
    Swell,
    Spin,
    Sway,
    Dodge,
    Flatten,
    Toss,
    Topple,
}
