namespace Ember.Client.Quest;

/// <summary>A scene lacks something that it needs, such as an actor or a conversation.</summary>
public sealed class SceneException(string message) : Exception(message);
