namespace Ember.Protocol;

/// <summary>The server's modules: the first of the three numbers that address a message.</summary>
public static class ServerProtocol
{
    public const int Proxy = 0;
    public const int Gaming = 1;
    public const int Login = 2;
    public const int Monster = 3;
    public const int Quest = 4;
    public const int Sence = 5;
    public const int Battle = 6;
    public const int GameLobby = 7;
    public const int PurchaseItem = 8;
}
