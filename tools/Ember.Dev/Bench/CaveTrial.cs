namespace Ember.Dev.Bench;

/// <summary>The frames of a change of map.</summary>
sealed class CaveTrial() : WindowTrial(new CaveTour());
