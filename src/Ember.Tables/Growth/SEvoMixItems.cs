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

    /// <summary>Stands for the third material of a recipe that has two.</summary>
    public const string NoMaterial = "0";

    /// <summary>The materials with their counts, the third only when there is one.</summary>
    public IEnumerable<(string Id, int Count)> Materials =>
        new[] { (materialId1, needNum1), (materialId2, needNum2), (materialId3, needNum3) }.Where(material =>
            material.Item1 != NoMaterial
        );
}
