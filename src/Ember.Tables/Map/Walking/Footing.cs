namespace Ember.Tables.Map;

/// <summary>All of a walker that the terrain's rules look at.</summary>
public readonly record struct Footing(int X, int Y, int Layer, bool Swims);
