using Ember.Tables.Schema;

namespace Ember.Tables.Role;

/// <summary>A portrait that the player may wear. Ids from 500 are monsters.</summary>
public sealed class CF_RoleIconBean
{
    [Key]
    public int hashId;

    [Refers(Referent.Portrait)]
    public string icon_name = "";
}
