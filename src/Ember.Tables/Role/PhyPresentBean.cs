namespace Ember.Tables.Role;

/// <summary>A stamina present with the start and end of its window.</summary>
public sealed class PhyPresentBean(CF_PhyPresentBean row)
{
    public int hashId = row.hashId;
    public string[] timers = row.timers.Split('#');
    public int present_point = row.present_point;
}
