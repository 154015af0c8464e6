namespace Ember.Server.Map;

/// <summary>The player has moved one tile.</summary>
public sealed record StepTaken;
