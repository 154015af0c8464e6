using Ember.Tables.Schema;

namespace Ember.Tables.Growth;

/// <summary>The recipe of a super-evolution item; a third material of "0" is none.</summary>
public sealed class SEvoMixItems
{
    [Key, Refers(Referent.Item)]
    public string mixItemId = "";

    [Refers(Referent.Item)]
    public string materialId1 = "";
    public int needNum1;

    [Refers(Referent.Item)]
    public string materialId2 = "";
    public int needNum2;

    [Refers(Referent.Item)]
    public string materialId3 = "";
    public int needNum3;
}
