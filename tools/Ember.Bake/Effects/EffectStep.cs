/*
 * Plans one job for each recipe file, which builds a MotifBook and turns each row into a template
 * through Recipe. The looks and all motif files count as sources of each job, so an edit to any of
 * them bakes every recipe file again.
 */
using Ember.Bake.Core;
using Ember.Engine.Assets;
using Ember.Engine.Templates;

namespace Ember.Bake.Effects;

/// <summary>Each row of a file in content/effects/recipes becomes a template, put together from shared motifs.</summary>
public sealed class EffectStep : IBakeStep
{
    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var looks = content.PathOf("effects/looks.yaml");
        var motifs = content.Files("effects/motifs", "*.yaml");
        return content
            .Files("effects/recipes", "*.yaml")
            .Select(file => new BakeJob(content.Relative(file), [file, looks, .. motifs], () => Bake(file)));

        IEnumerable<BakedAsset> Bake(string file)
        {
            var book = new MotifBook(Read(looks), motifs.Select(Read));
            // The rows of "leaf.yaml" all go into the bundle "a1_leaf", under their own keys as
            // names.
            var bundle = "a1_" + Path.GetFileNameWithoutExtension(file);
            return Read(file)
                .Pairs.Select(row => new BakedAsset(
                    bundle,
                    AssetKind.Template,
                    row.Key,
                    new Recipe(row.Value, book).ToTemplate().Write()
                ));
        }

        Data Read(string file) => Yaml.Parse(File.ReadAllText(file), content.Relative(file));
    }
}
