namespace Ember.Journeys.Harness;

/// <summary>A journey too long for every run: it is played only when its own class is named.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OnlyByNameAttribute : Attribute;
