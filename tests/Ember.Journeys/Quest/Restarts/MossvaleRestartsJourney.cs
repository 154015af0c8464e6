namespace Ember.Journeys.Quest;

/// <summary>Restarts in Mossvale, from the first step to the two thieves and their jar.</summary>
sealed class MossvaleRestartsJourney : RestartsJourney
{
    protected override string From => "2001";

    protected override string RestingStep => "2016";
}
