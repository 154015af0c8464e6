using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>The battle numbers of an item.</summary>
public sealed class ItemExtraBean
{
    [Key, Refers(Referent.Item)]
    public string ItemId = "";
    public MyType myType;
    public ExtraType extraType;
    public int val1;
    public float val2;

    /// <summary>For equipment: the stat that <see cref="val1"/> is added to.</summary>
    public EquipStat stat;

    public enum MyType
    {
        BatEquip,
        BatAddBouns,
        BatPotion,
        Other,
    }

    public enum ExtraType
    {
        adding,
        multiply,
    }
}
