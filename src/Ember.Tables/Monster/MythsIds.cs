using Ember.Tables.Map;

namespace Ember.Tables.Monster;

/// <summary>
/// The species of the mythical monsters, and the super forms that their direct buys sell. The myths have a block of
/// ids of their own above the regions' species, so that a region that gains species never runs into them.
/// </summary>
public static class MythsIds
{
    public const int WaterId = 10101;
    public const int WindId = 10102;
    public const int FireId = 10103;
    public const int WoodId = 10104;
    public const int MachineId = 10105;
    public const int ThunderId = 10108;
    public const int SoilId = 10106;
    public const int FightId = 10107;
    public const int LightId = FightId;
    public const int DarkId = FightId;

    /// <summary>The keeper of the time gate's tower, on its myth floor.</summary>
    public const int TimeSpaceId = 10109;

    public const int Super_WoodId = 11004;
    public const int Super_Water = 11005;
    public const int Super_Fire = 11006;
    public const int Super_Wind = 11007;
    public const int Super_Mech = 11008;
    public const int Super_Thunder = 11009;
    public const int Super_Soil = 11010;
    public const int Super_Fight = TimeSpaceId;
    public const int Super_Light = TimeSpaceId;
    public const int Super_Dark = TimeSpaceId;

    public static IReadOnlyList<int> All { get; } =
    [WaterId, WindId, FireId, WoodId, MachineId, ThunderId, SoilId, FightId, TimeSpaceId];

    /// <summary>The myth that an ask event of an area stands for; the fire myth answers any other event of its isle.</summary>
    public static int? At(GameAreaType area, int askEvent) =>
        (area, askEvent) switch
        {
            (GameAreaType.Ra_Tu7Myth_1_Re, AskEvent.Myth) => SoilId,
            (GameAreaType.Ca_SU_D8_Re_Qi, AskEvent.Myth) => FightId,
            (GameAreaType.Ra_SS_A1_Re_Qi, AskEvent.Myth) => WoodId,
            (GameAreaType.Ra_SS_A1_Re_Qi, AskEvent.SecondMyth) => WaterId,
            (GameAreaType.Ra_SS_A1_Re_Qi, AskEvent.ThirdMyth) => WindId,
            (GameAreaType.Ra_SS_A1_Re_Qi, not PassEvent.None) => FireId,
            (GameAreaType.Tw_MA_T1_Re, AskEvent.Myth) => MachineId,
            (GameAreaType.Ca_Duan6_SHShou_3, AskEvent.Myth) => ThunderId,
            _ => null,
        };

    /// <summary>Where a myth of the map waits; the keeper of the tower has no such place.</summary>
    public static GameAreaType? AreaOf(int myth) =>
        myth switch
        {
            SoilId => GameAreaType.Ra_Tu7Myth_1_Re,
            FightId => GameAreaType.Ca_SU_D8_Re_Qi,
            WoodId or WaterId or WindId or FireId => GameAreaType.Ra_SS_A1_Re_Qi,
            MachineId => GameAreaType.Tw_MA_T1_Re,
            ThunderId => GameAreaType.Ca_Duan6_SHShou_3,
            _ => null,
        };
}
