namespace Ember.Bake.People;

/// <summary>The contents of <c>looks.yaml</c>.</summary>
public sealed class LookBook
{
    public Look Defaults { get; init; } = new();

    /// <summary>For each build, the SVG transform of each joint that it moves.</summary>
    public Dictionary<string, Dictionary<string, string>> Builds { get; init; } = [];

    public Dictionary<string, Look> Trainers { get; init; } = [];
    public Dictionary<string, Look> Npcs { get; init; } = [];
}
