namespace Ember.Protocol;

/// <summary>A payload is short or malformed. Both sides catch this where they route a message, and carry on.</summary>
public sealed class PayloadException(string message) : Exception(message);
