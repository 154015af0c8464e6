/*
 * Holds the looks and the motifs of all motif files under their names, for recipes to draw on. A
 * lookup takes the place that asked, so that an unknown name is reported there.
 */
using Ember.Bake.Core;
using Ember.Engine.Templates;

namespace Ember.Bake.Effects;

/// <summary>What recipes are made of: motifs, which are shapes in motion, and looks, which colour them.</summary>
internal sealed class MotifBook
{
    readonly Data looks;
    readonly Dictionary<string, Data> motifs = [];

    public MotifBook(Data looks, IEnumerable<Data> motifFiles)
    {
        this.looks = looks;
        foreach (var (name, motif) in motifFiles.SelectMany(file => file.Pairs))
        {
            // Names are shared by all motif files; the fault points to the second motif of that
            // name.
            if (!motifs.TryAdd(name, motif))
                throw Fault(motif, $"there is already a motif '{name}'");
        }
    }

    public static ContentException Fault(Data place, string what) => new(place.File, place.Line, what);

    public Data Look(string name, Data place) => looks[name] ?? throw Fault(place, $"there is no look '{name}'");

    /// <summary>
    /// A motif that is not written as a list counts as missing too.
    /// </summary>
    public List<Data> Motif(string name, Data place) =>
        motifs.GetValueOrDefault(name)?.Items ?? throw Fault(place, $"there is no motif '{name}'");
}
