namespace Ember.Protocol;

/// <summary>The types of the module <see cref="ServerProtocol.Login"/>.</summary>
public static class LoginType
{
    public const int User = 0;
    public const int Repeat = 1;
}
