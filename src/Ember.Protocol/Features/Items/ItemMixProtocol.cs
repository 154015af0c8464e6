namespace Ember.Protocol;

/// <summary>The areas and results of mixing items and of learning a recipe.</summary>
public static class ItemMixProtocol
{
    public const int Area_ItemMixRequest = 0;
    public const int Area_ItemMixResponse = 1;
    public const int Area_EnableMixRequest = 2;
    public const int Area_EnableMixResponse = 3;

    public const int ItemMix_InvalidMessage = 0;
    public const int ItemMix_Failed = 1;
    public const int ItemMix_Succeed = 2;
    public const int EnableMix_InvalidMessage = 3;
    public const int EnableMix_Succeed = 4;
}
