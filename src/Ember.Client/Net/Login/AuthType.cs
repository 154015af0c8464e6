namespace Ember.Client.Net;

/// <summary>What a guest account is bound to.</summary>
public enum AuthType
{
    UnAuth,
    Brindle,
    FBook,
    WeiXin,
}
