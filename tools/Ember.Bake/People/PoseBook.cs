namespace Ember.Bake.People;

/// <summary>The contents of <c>poses.yaml</c>.</summary>
public sealed class PoseBook
{
    public Dictionary<string, Pose> Poses { get; init; } = [];
    public Dictionary<string, Motion> TrainerClips { get; init; } = [];
    public Dictionary<string, Motion> NpcClips { get; init; } = [];

    /// <summary>The named pose, preceded by those that it builds on.</summary>
    public IReadOnlyList<Pose> Lineage(string name)
    {
        if (!Poses.TryGetValue(name, out var pose))
            throw new InvalidDataException($"there is no pose '{name}'");
        return pose.From is null ? [pose] : [.. Lineage(pose.From), pose];
    }

    /// <summary>Swapped parts, and SVG transforms of joints for every view, the front and back, or the side.</summary>
    public sealed class Pose
    {
        public string? From { get; init; }
        public Dictionary<string, string> Parts { get; init; } = [];
        public Dictionary<string, string> All { get; init; } = [];
        public Dictionary<string, string> Face { get; init; } = [];
        public Dictionary<string, string> Side { get; init; } = [];
    }

    /// <summary>A run of poses, which becomes one clip for each view.</summary>
    public sealed class Motion
    {
        public float Fps { get; init; }
        public bool Once { get; init; }
        public List<string> Frames { get; init; } = [];
    }
}
