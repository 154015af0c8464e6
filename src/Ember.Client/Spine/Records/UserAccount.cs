namespace Ember.Client.Spine;

/// <summary>The account with which this device logs in by itself.</summary>
public sealed class UserAccount
{
    public string account = "";
    public string psw = "";
}
