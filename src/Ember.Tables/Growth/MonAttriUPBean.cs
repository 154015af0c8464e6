/*
 * Copies the six growth values of a row once, without its rarity, so later changes to the row do
 * not show here.
 */
namespace Ember.Tables.Growth;

/// <summary>Stat growth per level.</summary>
public sealed class MonAttriUPBean(CF_MonAttriUPBean row)
{
    public float maxhp_up = row.maxhp_up;
    public float atk_up = row.atk_up;
    public float def_up = row.def_up;
    public float satk_up = row.satk_up;
    public float sdef_up = row.sdef_up;
    public float speed_up = row.speed_up;
}
