namespace Ember.Journeys.Quest;

/// <summary>Restarts in Mossvale, from the two thieves to the first badge and the word from the coast.</summary>
sealed class MossvaleGymRestartsJourney : RestartsJourney
{
    protected override string From => "2016";

    protected override string RestingStep => "2031";
}
