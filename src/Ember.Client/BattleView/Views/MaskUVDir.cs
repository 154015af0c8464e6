namespace Ember.Client.BattleView;

/// <summary>The way in which a mask's pattern seems to move.</summary>
public enum MaskUVDir
{
    Top,
    Bottom,
    Left,
    Right,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
