using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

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

    /// <summary>In percent. This and the rest are the server's.</summary>
    public int accuracy = 100;

    /// <summary>A higher one acts first, whatever the speeds.</summary>
    public int priority;

    /// <summary>Each a <see cref="SkillEffect"/>, in the order they apply.</summary>
    public List<string> effects = [];
}
