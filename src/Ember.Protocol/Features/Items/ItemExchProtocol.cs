namespace Ember.Protocol;

/// <summary>The areas and results of exchanging item fragments for the item.</summary>
public static class ItemExchProtocol
{
    public const int Area_FragmentRequest = 0;
    public const int Area_FragmentResponse = 1;

    public const int InvalidMessage = 0;
    public const int Failed = 1;
    public const int Succeed = 2;
}
