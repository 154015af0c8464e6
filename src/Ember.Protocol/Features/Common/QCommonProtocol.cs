/*
 * Numbers two pushes, which have responses but no requests here, and their results.
 */
namespace Ember.Protocol;

/// <summary>The quest module's common pushes.</summary>
public static class QCommonProtocol
{
    public const int Area_Monster_AddResponse = 0;
    public const int Area_UpdateRoleEXPLVResponse = 1;

    public const int Monster_Add_InvalidMessage = 0;
    public const int Monster_Add_Succeed = 1;
    /// <summary>
    /// Shares its series with the two values above, so it must differ from both.
    /// </summary>
    public const int ShowAddMonTips = 2;
    public const int InvalidMessage = 0;
    public const int Succeed = 1;
}
