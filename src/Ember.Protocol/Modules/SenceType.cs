/*
 * Gives the type field of messages whose serverName is ServerProtocol.Sence, which is 5.
 */
namespace Ember.Protocol;

/// <summary>The types of the module <see cref="ServerProtocol.Sence"/>.</summary>
public static class SenceType
{
    public const int PlayerCon = 0;
    public const int MapData = 1;
    public const int MapNPC = 2;
    /// <summary>
    /// 3 is unassigned, so this lies two above MapNPC.
    /// </summary>
    public const int TimeGate = 4;
    public const int BattleReq = 5;
    public const int Fishing = 6;
    public const int CheckPoints = 7;
    public const int UseItem = 8;
    public const int Common = 9;
}
