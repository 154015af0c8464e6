/*
 * Plans one job per font, which puts the font file's bytes unchanged into the bundle of its
 * language under the name given in the table.
 */
using Ember.Bake.Core;
using Ember.Engine.Assets;

namespace Ember.Bake.Fonts;

/// <summary>Puts each language's face into that language's bundle.</summary>
public sealed class FontStep : IBakeStep
{
    static readonly (string Bundle, string Name, string File)[] Faces =
    [
        ("a1_res_en", "complex", "Fredoka_600SemiBold.ttf"),
        ("a1_res_zh", "simhei", "NotoSansSC_500Medium.ttf"),
    ];

    /// <summary>
    /// The jobs list no sources, so they run on every bake. The file is read only when the job
    /// runs, not while planning.
    /// </summary>
    public IEnumerable<BakeJob> Plan(ContentTree content) =>
        Faces.Select(face => new BakeJob(
            face.File,
            [],
            () =>
                [
                    new(
                        face.Bundle,
                        AssetKind.Font,
                        face.Name,
                        File.ReadAllBytes(content.PathOf("fonts/third_party/" + face.File))
                    ),
                ]
        ));
}
