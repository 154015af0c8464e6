namespace Ember.Journeys.Quest;

/// <summary>Restarts in the Old Kiln Ruins, on the Pilgrim's Stair and on Cloudstep Peak, to the end of the story.</summary>
sealed class PeakRestartsJourney : RestartsJourney
{
    protected override string From => "2164";

    protected override string RestingStep => WholeStoryJourney.ClosingStep;
}
