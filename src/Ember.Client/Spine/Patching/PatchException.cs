namespace Ember.Client.Spine;

/// <summary>A step of installing a patch failed; the player may try again.</summary>
public sealed class PatchException(string message) : Exception(message);
