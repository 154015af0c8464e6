/*
 * Holds a temper's multipliers for five stats, which StatFactors applies last; max HP has none, so
 * its factor stays 1.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>A temper and its stat factors.</summary>
public sealed class TemperBean
{
    [Key]
    public int temperId;
    public float atk;
    public float def;
    public float speed;
    public float satk;
    public float sdef;

    [Refers(Referent.Text)]
    public string nameKey = "";

    [Refers(Referent.Text)]
    public string descKey = "";
}
