namespace Ember.Bake.People;

/// <summary>One person's appearance: a build, a part for each slot and a paint for each surface.</summary>
public sealed class Look
{
    public string Build { get; init; } = "youth";

    /// <summary>Degrees by which the head leans in the portrait.</summary>
    public float Tilt { get; init; }

    public Dictionary<string, string> Parts { get; init; } = [];
    public Dictionary<string, string> Paints { get; init; } = [];
}
