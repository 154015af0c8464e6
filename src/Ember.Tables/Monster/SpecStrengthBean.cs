/*
 * Holds the six base stats of each species, keyed by its id, and adds them up when asked.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>The base stats of a species.</summary>
public sealed class SpecStrengthBean
{
    [Key, Refers(Referent.Species)]
    public string monId = "";
    public int hp;
    public int atk;
    public int def;
    public int satk;
    public int sdef;
    public int speed;

    public int Total => hp + atk + def + satk + sdef + speed;
}
