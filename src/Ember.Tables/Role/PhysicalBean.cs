namespace Ember.Tables.Role;

/// <summary>The stamina rules.</summary>
public sealed class PhysicalBean
{
    /// <summary>The cap at level 1.</summary>
    public int init_val;
    public int upgrade_add;

    /// <summary>Minutes per regenerated point.</summary>
    public int rev_points;
    public int give_point_daily;

    public int CapAt(int roleLevel) => roleLevel + init_val - 1;
}
