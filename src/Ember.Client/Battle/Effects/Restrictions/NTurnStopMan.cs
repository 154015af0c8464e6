namespace Ember.Client.Battle;

/// <summary>A skill keeps a unit from acting at all.</summary>
public sealed class NTurnStopMan() : Restriction<NTurnStopMan>("k5067");
