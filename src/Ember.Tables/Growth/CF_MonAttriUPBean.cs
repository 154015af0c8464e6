using Ember.Tables.Monster;
using Ember.Tables.Schema;

namespace Ember.Tables.Growth;

/// <summary>The stat growth of a rarity per dawn or intimacy level.</summary>
public sealed class CF_MonAttriUPBean
{
    [Key]
    public MonRare monRare;
    public float maxhp_up;
    public float atk_up;
    public float def_up;
    public float satk_up;
    public float sdef_up;
    public float speed_up;
}
