namespace Ember.Dev.Bench;

/// <summary>A figure could not be measured.</summary>
sealed class BenchException(string message) : Exception(message);
