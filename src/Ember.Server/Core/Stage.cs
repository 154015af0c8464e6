namespace Ember.Server.Core;

/// <summary>The order in which handlers set up a new role and push their records when it enters the game.</summary>
public enum Stage
{
    Role,
    Records,
    Bag,
    Monsters,
    Quest,
    Features,

    /// <summary>The map position, on which the client starts to load the world.</summary>
    Place,

    /// <summary>What stands on the map: NPCs, objects, encounter spots.</summary>
    Surroundings,
}
