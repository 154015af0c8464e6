using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>An area whose water reflects the player.</summary>
public sealed class AreaReflectionBean
{
    [Key]
    public GameAreaType gameArea;
}
