namespace Ember.Tables.Activities;

/// <summary>A level gift with its contents.</summary>
public sealed class PlayerLvBean(CF_PlayerLvBean row)
{
    public int hashId = row.Id;
    public int need_lv = row.need_lv;
    public Dictionary<string, int> giftpack = Cells.PackContents(row.str_giftpack);
}
