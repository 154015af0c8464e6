/*
 * Holds a skill's row, with text, item and element columns marked by what their values name.
 * TableAsset lays out public fields in declaration order, so moving one changes the baked bytes.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Monsters;

/// <summary>A skill.</summary>
public sealed class SkillInfoBean
{
    [Key]
    public string skillId = "";

    [Named(typeof(M_Attribute))]
    public int skillType;
    public int power;
    public int ppMax;

    [Refers(Referent.Text)]
    public string nameKey = "";

    [Refers(Referent.Text)]
    public string desKey = "";
    public DamageType damageType = DamageType.Buff;
    public AffectTarget damageTarget;
    public AffectTarget affectTarget;

    [Refers(Referent.Item)]
    public string skillBookId = "";
}
