namespace Ember.Client.BattleView;

/// <summary>The words that can rise from a monster, by the numbers that the stage knows them by.</summary>
internal static class RisingWords
{
    public const int Critical = 1;
    public const int Restraint = 2;
    public const int NoEffect = 3;
    public const int Miss = 4;
    public const int Weak = 5;
}
