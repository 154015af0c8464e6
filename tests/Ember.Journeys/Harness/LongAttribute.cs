namespace Ember.Journeys.Harness;

/// <summary>A journey that takes far longer than most: it starts first, so that the others are played beside it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LongAttribute : Attribute;
