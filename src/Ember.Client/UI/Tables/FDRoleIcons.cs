/*
 * Names the sprites for the player's portrait and bust. Load keeps the NPC and monster icon tables
 * apart under their type numbers and registers getBobyName as the source of the bust. Both names
 * fall back on Lead, which follows the role's current gender.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Role;

namespace Ember.Client.UI;

/// <summary>The portraits that the player may wear.</summary>
public sealed class FDRoleIcons : TableSingleton<FDRoleIcons>
{
    public const int NpcIcons = 0;
    public const int MonsterIcons = 1;
    const int OwnPortrait = 0;
    const int FirstMonsterIcon = 500;

    readonly Dictionary<int, List<CF_RoleIconBean>> dic_listBean = [];

    static string Lead => RoleDispatch.Instance.gender == 0 ? "Leadboy" : "Leadgirl";

    public override void Load(TableStore tables)
    {
        dic_listBean[NpcIcons] = tables.Rows(GameTables.RoleIconNPC);
        dic_listBean[MonsterIcons] = tables.Rows(GameTables.RoleIconMonster);
        FDUtils.PlayerBust = getBobyName;
    }

    public List<CF_RoleIconBean>? getIcons(int type) => dic_listBean.GetValueOrDefault(type);

    public string getIconName(int hashId)
    {
        // Ids from 500 up are sought among the monsters, others among the NPCs. Id 0 or an unknown
        // id gives the lead, such as "icon_Leadgirl".
        var icons = hashId == OwnPortrait ? null : getIcons(hashId >= FirstMonsterIcon ? MonsterIcons : NpcIcons);
        return "icon_" + (icons?.Find(icon => icon.hashId == hashId)?.icon_name ?? Lead);
    }

    public string getBobyName() => "bust_" + Lead;
}
