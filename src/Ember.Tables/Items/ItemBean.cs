using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>An item, or one of the currencies and counters of section 4.</summary>
public sealed class ItemBean
{
    [Key]
    public string hashId = "";
    public ItemType itemType;
    public bool IsSale = true;
    public PayType payType;
    public int sellPrice;
    public int maxSize = 60;
    public bool showInBag = true;
    public FunInBPack funInBPack;
    public bool useItemInBattle;
    public bool openSelect;
    public ConSubType conSubType;
    public int SortPriority;

    /// <summary>What a fragment is exchanged for, or the fragment of a whole item.</summary>
    [Refers(Referent.Reward)]
    public string exchItemId = "";

    [Refers(Referent.Text)]
    public string nameKey = "";

    [Refers(Referent.Text)]
    public string descKey = "";

    [Refers(Referent.Picture)]
    public string icon = "";
    public string icon2 = "";
    public string icon3 = "";

    public bool IsFragment => funInBPack is FunInBPack.CombinedItem or FunInBPack.CombinedMon;
}
