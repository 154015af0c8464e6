namespace Ember.Journeys.Quest;

/// <summary>From an empty data folder to the first badge by taps and held directions alone.</summary>
sealed class FirstBadgeJourney : NewcomerJourney;
