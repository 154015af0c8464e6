using Ember.Tables.Growth;

namespace Ember.Tables.Monster;

/// <summary>
/// Turns a base stat into the effective one. Client and server must agree to the last bit, so every step is
/// rounded to single precision in this order.
/// </summary>
public readonly record struct StatFactors(
    MonAttriUPBean Dawn,
    int DawnLevel,
    MonAttriUPBean Intimacy,
    int IntimacyLevel,
    TemperBean? Temper
)
{
    public int Apply(int baseValue, Attri stat)
    {
        var dawn = DawnLevel == 0 ? 1 : 1 + (float)(Growth(Dawn, stat) * DawnLevel);
        var intimacy = IntimacyLevel == 1 ? 1 : 1 + (float)(Growth(Intimacy, stat) * IntimacyLevel);
        return (int)(float)((float)((float)(baseValue * dawn) * intimacy) * TemperFactor(stat));
    }

    /// <summary>Max HP under a further multiplier, such as the inspiration of a mythical challenge.</summary>
    public int MaxHp(int baseValue, float scale = 1) => (int)(float)(scale * Apply(baseValue, Attri.MAXHP));

    float TemperFactor(Attri stat) =>
        stat switch
        {
            Attri.ATK => Temper?.atk,
            Attri.SATK => Temper?.satk,
            Attri.DEF => Temper?.def,
            Attri.SDEF => Temper?.sdef,
            Attri.SPEED => Temper?.speed,
            _ => null,
        } ?? 1;

    static float Growth(MonAttriUPBean row, Attri stat) =>
        stat switch
        {
            Attri.ATK => row.atk_up,
            Attri.SATK => row.satk_up,
            Attri.DEF => row.def_up,
            Attri.SDEF => row.sdef_up,
            Attri.SPEED => row.speed_up,
            Attri.MAXHP => row.maxhp_up,
            _ => 0,
        };
}
