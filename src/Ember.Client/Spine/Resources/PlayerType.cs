namespace Ember.Client.Spine;

/// <summary>The player's look, numbered as the role's gender; the actor is the template "Role_" + its name.</summary>
public enum PlayerType
{
    Boy,
    Girl,
}
