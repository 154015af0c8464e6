namespace Ember.Protocol;

/// <summary>The types of the module <see cref="ServerProtocol.Battle"/>.</summary>
public static class BattleType
{
    public const int PVE = 0;
    public const int Repeat = 2;
}
