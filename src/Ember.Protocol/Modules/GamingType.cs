/*
 * Gives the type field of messages whose serverName is ServerProtocol.Gaming. A number has its
 * meaning only within its module: 5 is GlobleInfo here and MonMerge in MonsterType.
 */
namespace Ember.Protocol;

/// <summary>The types of the module <see cref="ServerProtocol.Gaming"/>.</summary>
public static class GamingType
{
    public const int FruitTree = 0;
    public const int LDraw = 1;
    public const int BackPack = 2;
    public const int Role = 3;
    public const int ShopItems = 4;
    public const int GlobleInfo = 5;
    /// <summary>
    /// 6 is unassigned. Common differs between modules, 7 here and 13 in MonsterType, so it must be
    /// taken from the right class.
    /// </summary>
    public const int Common = 7;
    public const int GlobleRecord = 8;
    public const int ItemMix = 9;
    public const int Cooking = 10;
    public const int QuickBuyCommon = 11;
    public const int GlobleInfo2 = 12;
    public const int ItemExch = 13;
    public const int DailyReward = 14;
    public const int Repeat = 15;
}
