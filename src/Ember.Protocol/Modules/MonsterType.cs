/*
 * Gives the type field of messages whose serverName is ServerProtocol.Monster, the second of the
 * three numbers in an address, ahead of the area.
 */
namespace Ember.Protocol;

/// <summary>The types of the module <see cref="ServerProtocol.Monster"/>.</summary>
public static class MonsterType
{
    public const int MonMainInfo = 0;
    /// <summary>
    /// 1 is unassigned, so the types do not form an unbroken range.
    /// </summary>
    public const int MonStorage = 2;
    public const int MDetails = 3;
    public const int SuperEvo = 4;
    public const int MonMerge = 5;
    public const int Myths = 6;
    public const int Restore = 7;
    public const int MythsChalle = 8;
    public const int HandBook = 9;
    public const int MonEvo = 10;
    public const int MonDawn = 11;
    public const int MonExch = 12;
    public const int Common = 13;
    public const int QuickCapture = 14;
    public const int LeaderBoard = 15;
}
