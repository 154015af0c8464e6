using Ember.Tables.Monster;
using Ember.Tables.Schema;

namespace Ember.Tables.Growth;

/// <summary>The dawn experience that a devoured monster gives, by its rarity and phase, and per level.</summary>
public sealed class DevourYieldBean
{
    [Key]
    public MonRare monRare;

    [Key]
    public int evolved;
    public int dawn_exp;
    public int per_level;

    public int Yield(int level) => dawn_exp + per_level * level;
}
