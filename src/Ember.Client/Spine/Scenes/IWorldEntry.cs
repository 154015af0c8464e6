using Ember.Engine.Routines;

namespace Ember.Client.Spine;

/// <summary>
/// What a change into the game world does, which the rooms above fill in: the loading scene only decides when each
/// part runs. The start-up chain sets <see cref="LoadSceneManager.World"/> when it wakes.
/// </summary>
public interface IWorldEntry
{
    /// <summary>Loads the map, the resident panels and the player's actor.</summary>
    Routine Prepare(SceneChange change);

    /// <summary>Places the player and waits, in order, for the records that the server pushes.</summary>
    Routine AwaitRecords(SceneChange change);

    /// <summary>Sets off what the tile under the player does once the world shows, and names the area.</summary>
    void Settle();

    /// <summary>Takes the people of the area off the map as the world is left for a new entry.</summary>
    void Leave();
}
