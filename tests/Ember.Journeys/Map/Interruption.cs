namespace Ember.Journeys.Map;

/// <summary>
/// Plays through something that stops a walk, such as a battle or a conversation. Every subclass is found by reflection,
/// and asked in each frame in which a walk waits for the controls.
/// </summary>
public abstract class Interruption
{
    /// <summary>Does nothing, and says false, while its own kind of interruption is not on screen.</summary>
    public abstract bool Handle(Bot bot);
}
