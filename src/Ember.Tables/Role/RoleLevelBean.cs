using Ember.Tables.Schema;

namespace Ember.Tables.Role;

/// <summary>The experience that takes the player from a level to the next. The last row is the highest level.</summary>
public sealed class RoleLevelBean
{
    [Key]
    public int level;
    public int exp;
}
