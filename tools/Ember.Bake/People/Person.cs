using Ember.Engine.Drawing;

namespace Ember.Bake.People;

/// <summary>A look with the names of what is baked from it, and the clips that its actor plays.</summary>
/// <param name="Base">The hand-written template that the actor's template extends.</param>
public sealed record Person(
    string Name,
    Look Look,
    string Actor,
    string Base,
    string Portrait,
    IReadOnlyDictionary<string, PoseBook.Motion> Clips
)
{
    /// <summary>The name of both its atlas and its clip set.</summary>
    public string Atlas => $"people_{Name}";

    public IEnumerable<SpriteClip> SpriteClips =>
        from clip in Clips
        from view in Aspect.All
        select new SpriteClip(
            clip.Key + view.ClipEnding,
            clip.Value.Fps,
            !clip.Value.Once,
            [.. clip.Value.Frames.Select(pose => $"{Atlas}/{view.SpriteOf(pose)}")]
        );

    public string TemplateYaml
    {
        get
        {
            var animators = Clips.Keys.Select(state => $"{state}: {{ SpriteAnimator: {{ set: {Atlas} }} }}");
            return $$"""
                use: {{Base}}
                children:
                  allAnimation:
                    children: { {{string.Join(", ", animators)}} }
                """;
        }
    }
}
