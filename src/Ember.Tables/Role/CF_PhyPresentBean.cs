/*
 * Holds a stamina present's row; PhyPresentBean splits its timers at '#'.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Role;

/// <summary>A daily stamina present.</summary>
public sealed class CF_PhyPresentBean
{
    [Key]
    public int hashId;

    [Format(CellFormat.Times)]
    public string timers = "";
    public int present_point;
}
