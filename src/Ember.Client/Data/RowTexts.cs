/*
 * Extension methods that turn the text keys in rows into translated strings, looked up at each
 * call and not stored here. Nearly all go through Text, so a change there reaches them together.
 */
using System.Globalization;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Client.Data;

/// <summary>The names and descriptions of rows, in the player's language.</summary>
public static class RowTexts
{
    /// <summary>
    /// A fragment's name is the pattern k2032 with the item's own translated name put in; other
    /// items show that name alone.
    /// </summary>
    public static string getName(this ItemBean row) =>
        row.IsFragment
            ? string.Format(CultureInfo.InvariantCulture, Text("k2032"), Text(row.nameKey))
            : Text(row.nameKey);

    public static string GetName(this MonsterBean row) => Text(row.nameKey);

    public static string GetDesc(this MonsterBean row) => Text(row.descKey);

    public static string getName(this SkillInfoBean row) => Text(row.nameKey);

    public static string getDesc(this SkillInfoBean row) => Text(row.desKey);

    public static string getDesc(this ItemBean row) => Text(row.descKey);

    public static string getName(this NPCCData row) => Text(row.nameKey);

    public static string getName(this AchvBean row) => Text(row.achvNameKey);

    public static string getDesc(this AchvBean row) => Text(row.descKey);

    public static string GetName(this Fub1LocBean row) => Text(row.name_key);

    public static string GetName(this Fub1TrainerBean row) => Text(row.trainer_key);

    public static string getTitle(this FTreeAutoPickupBean row) => Text(row.title_key);

    public static string getDes(this FTreeAutoPickupBean row) => Text(row.des_key);

    /// <summary>
    /// Passes false where Text passes true, so it cannot simply call Text.
    /// </summary>
    public static string getAreaName(this HouseNumBean row) => LocalizationEx.Get(row.areakey, false);

    /// <summary>
    /// The row only carries the extension syntax; the icon comes from the item, or is empty if the
    /// item is unknown.
    /// </summary>
    public static string getIcon(this FTreeExchBean _, string itemId) =>
        FixedDataItem.Instance.GetBean(itemId)?.icon ?? "";

    /// <summary>
    /// Lets a caller pass the key of a row that may be missing: null never reaches the lookup.
    /// </summary>
    internal static string OrEmpty(string? key) => string.IsNullOrEmpty(key) ? "" : Text(key);

    static string Text(string key) => LocalizationEx.Get(key, true);
}
