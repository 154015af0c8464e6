namespace Ember.Client.Net;

/// <summary>What the login and the links need of the role; the role's dispatcher fills it in.</summary>
public interface IRoleLogin
{
    /// <summary>The role that the account plays, or "" before one is chosen.</summary>
    string PlayerId { get; }

    /// <summary>Asks which role the account has, after the account's login.</summary>
    void RoleSelectRequest();

    /// <summary>Enters the world with the chosen role.</summary>
    void RoleEnterGameRequest();
}
