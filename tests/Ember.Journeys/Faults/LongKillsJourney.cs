/*
 * Changes nothing but the kill count, so the inherited journey runs otherwise as written.
 */
namespace Ember.Journeys.Faults;

/// <summary>Fifty hard kills.</summary>
[OnlyByName]
sealed class LongKillsJourney : KillsJourney
{
    /// <summary>
    /// Replaces the base's count.
    /// </summary>
    protected override int Kills => 50;
}
