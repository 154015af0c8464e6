using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The fragments of a species that the player holds, against those that make a monster.</summary>
internal readonly record struct Fragments(int Held, int Needed)
{
    public bool AreEnough => Held >= Needed;

    public string Text => $"{(AreEnough ? "[90E71B]" : "[FF8A80]")}{Held}[-]/{Needed}";

    /// <summary>Null for a species that has no fragments.</summary>
    public static Fragments? Of(MonsterBean species) =>
        species.fragmentId == ""
            ? null
            : new(
                BackPackDispatch.Instance.GetItemCount(species.fragmentId),
                FixedDataMonster.Instance.GetFragmentCount(species.rare, species.evolved)
            );
}
