namespace Ember.Desktop.Hosting;

/// <summary>No window can be opened. The message is one line for the user.</summary>
public sealed class NoDisplayException(string message, Exception? cause = null) : Exception(message, cause);
