namespace Ember.Tables.Monster;

/// <summary>The species of the mythical monsters.</summary>
public static class MythsIds
{
    public const int WaterId = 10070;
    public const int WindId = 10071;
    public const int FireId = 10072;
    public const int WoodId = 10073;
    public const int MachineId = 10089;
    public const int ThunderId = 10108;
    public const int SoilId = 10127;
    public const int FightId = 10178;
    public const int TimeSpaceId = 10128;
}
