namespace Ember.Client.Spine;

/// <summary>
/// What the start screen and the settings need of the link and the login, which the rooms above fill in. The start-up
/// chain sets <see cref="Panel_Start.Link"/> when it wakes.
/// </summary>
public interface IStartLink
{
    /// <summary>Whether the account has no role yet.</summary>
    bool NewRole { get; }

    /// <summary>Whether the player plays as a guest, with no account of their own.</summary>
    bool IsGuest { get; }

    /// <summary>The account's id as the player signed in with it.</summary>
    string AccountId { get; }

    /// <summary>Opens the game's link and its datagram channel to the server.</summary>
    void Connect(string host, int port);

    /// <summary>Asks the server into the game with the role that the login found.</summary>
    void Enter();

    /// <summary>Shows the line that stands while the player waits; the general one without a text.</summary>
    void ShowWaiting(string? text = null);

    void HideWaiting();
}
