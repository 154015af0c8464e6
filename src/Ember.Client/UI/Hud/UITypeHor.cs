namespace Ember.Client.UI;

/// <summary>The buttons of the menu's column, by index.</summary>
public enum UITypeHor
{
    Shop,
    LDraw,
    Achv,
    Fuben,
    TimeGate,
    Ranking,
    Arena,
    Mix,
}
