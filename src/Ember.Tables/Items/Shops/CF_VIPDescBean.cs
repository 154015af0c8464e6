using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>The description of a VIP privilege.</summary>
public sealed class CF_VIPDescBean
{
    [Key]
    public VIP_Privilege privilege;

    [Refers(Referent.Text)]
    public string des_key = "";
}
