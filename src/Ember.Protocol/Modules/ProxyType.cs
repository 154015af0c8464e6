/*
 * Gives the types of module 0, numbered 0 to 6 without a gap; -1 is taken by
 * MsgFormart.Acknowledgement.
 */
namespace Ember.Protocol;

/// <summary>The types of the module <see cref="ServerProtocol.Proxy"/>.</summary>
public static class ProxyType
{
    public const int HeartBeat = 0;
    public const int INITCLIENT = 1;
    public const int TimeStamp = 2;
    public const int LoginSuccess = 3;
    public const int ReLoginSuccess = 4;
    public const int ClientAutoDisconnect = 5;
    public const int UDPINIT = 6;
}
