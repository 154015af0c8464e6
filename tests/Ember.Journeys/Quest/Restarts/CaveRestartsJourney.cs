/*
 * Bounds the inherited restart run: kills begin at step 2055, and the last login must find 2061.
 */
namespace Ember.Journeys.Quest;

/// <summary>Restarts in the Glimmerdeep.</summary>
sealed class CaveRestartsJourney : RestartsJourney
{
    protected override string From => "2055";

    protected override string RestingStep => "2061";
}
