/*
 * Pairs each exchange request with a response one higher, while both exchanges share the same
 * three results, so the area tells them apart.
 */
namespace Ember.Protocol;

/// <summary>Monsters in exchange for fragments or tickets.</summary>
public static class MonExchProtocol
{
    public const int Area_FragmentRequest = 0;
    public const int Area_FragmentResponse = 1;
    public const int Area_IntegralRequest = 2;
    public const int Area_IntegralResponse = 3;

    public const int InvalidMessage = 0;
    public const int Succeed = 1;
    public const int Failed = 2;
}
