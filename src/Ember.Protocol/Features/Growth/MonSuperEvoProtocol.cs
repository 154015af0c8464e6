/*
 * Numbers the mixing and super evolution messages and their results. In both, the invalid result
 * equals the request's area and success equals the response's.
 */
namespace Ember.Protocol;

/// <summary>Super evolution, and the mixing of its items.</summary>
public static class MonSuperEvoProtocol
{
    public const int Area_ItemMixRequest = 2;
    public const int Area_ItemMixtResponse = 3;
    public const int Area_MonSuperEvoRequest = 4;
    public const int Area_MonSuperEvoResponse = 5;

    /// <summary>
    /// Results of a selection, which has no area here.
    /// </summary>
    public const int Select_InvalidMessage = 0;
    public const int Select_Succeed = 1;
    public const int ItemMix_InvalidMessage = 2;
    public const int ItemMix_Succeed = 3;
    public const int MonSuperEvo_InvalidMessage = 4;
    public const int MonSuperEvo_Succeed = 5;
}
