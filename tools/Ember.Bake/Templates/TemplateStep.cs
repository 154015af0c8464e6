using Ember.Bake.Core;
using Ember.Engine.Assets;

namespace Ember.Bake.Templates;

/// <summary>
/// content/templates/FOLDER/Name.yaml becomes the template Name in the bundle a1_FOLDER. A file named *.set.yaml holds
/// several, as a map from name to tree.
/// </summary>
public sealed class TemplateStep : IBakeStep
{
    public IEnumerable<BakeJob> Plan(ContentTree content) =>
        content
            .Files("templates", "*.yaml")
            .Select(file => new BakeJob(content.Relative(file), [file], () => Bake(content, file)));

    /// <summary>A template that another step writes as YAML text.</summary>
    public static BakedAsset FromYaml(string bundle, string name, string yaml) =>
        new(bundle, AssetKind.Template, name, Yaml.Parse(yaml, name).Write());

    static IEnumerable<BakedAsset> Bake(ContentTree content, string file)
    {
        var bundle = "a1_" + content.GroupOf(file, "templates");
        var data = Yaml.Parse(File.ReadAllText(file), content.Relative(file));
        var trees = file.EndsWith(".set.yaml", StringComparison.Ordinal)
            ? data.Pairs
            : [new(Path.GetFileNameWithoutExtension(file), data)];
        return trees.Select(tree => new BakedAsset(bundle, AssetKind.Template, tree.Key, tree.Value.Write()));
    }
}
