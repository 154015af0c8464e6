/*
 * Plans one job for each YAML file of pieces below content/audio; a job, when run, renders every
 * piece of its file through Mixer into an audio asset named after the piece's key.
 */
using Ember.Bake.Core;
using Ember.Engine.Assets;
using Ember.Engine.Templates;

namespace Ember.Bake.Audio;

/// <summary>Synthesises content/audio/FOLDER/*.yaml, each a map from a clip's name to its piece, into the bundle a1_FOLDER.</summary>
public sealed class AudioStep : IBakeStep
{
    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var instruments = content.PathOf("audio/instruments.yaml");
        // The instruments file is a source of every job, so a change to it changes each job's
        // cache key and all clips are rendered again.
        return content
            .Files("audio", "*.yaml")
            .Except([instruments])
            .Select(file => new BakeJob(
                content.Relative(file),
                [instruments, file],
                () =>
                    Read(file)
                        .Pairs.Select(piece => new BakedAsset(
                            "a1_" + content.GroupOf(file, "audio"),
                            AssetKind.Audio,
                            piece.Key,
                            Mixer.Render(piece.Value, Read(instruments))
                        ))
            ));
    }

    static Data Read(string file) => Yaml.Parse(File.ReadAllText(file), file);
}
