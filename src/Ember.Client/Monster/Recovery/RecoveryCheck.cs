/*
 * Decides from the client's own data whether a recovery item may be used, before
 * RestoreDispatch.TryUse sends anything. Null lets the request go out, while any string stops it,
 * even an empty one.
 */
using Ember.Client.Data;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>Whether a recovery item would do a monster any good.</summary>
internal static class RecoveryCheck
{
    /// <summary>Why it would not, or "" when there is nothing to say; null when the item may be used.</summary>
    public static string? Objection(MonsterInfo monster, ItemBean item, bool inBackPack)
    {
        var (name, itemName) = (monster.getNickName(), item.getName());
        // Only a revival item passes for a fainted monster, so the switch below deals with
        // conscious ones and can refuse revival outright.
        if (monster.IsFainted)
            return item.conSubType == ConSubType.Revive ? null : Localization.Format("k900088", name);

        // The StatusClear arms depend on their order: no condition, then a matching cure, then a
        // condition that some other cure heals. A condition without any cure falls through to "".
        return item.conSubType switch
        {
            ConSubType.Revive => Localization.Format("k900089", name),
            ConSubType.HPPotion => monster.hp < monster.max_hp() ? null : Say("k8239", "k5117", name),
            ConSubType.PPPotion => monster.GetRestoreMaxPPVal() > 0 ? null : Say("k8237", "k5119", itemName, name),
            ConSubType.StatusClear when monster.m_status == MonState.None => Say("k8241", "k5121", itemName, name),
            ConSubType.StatusClear when Cures.Heals(item.hashId, monster.m_status) => null,
            ConSubType.StatusClear when Cures.For(monster.m_status) != null => Say(
                "k8243",
                "k5122",
                itemName,
                name,
                MonsterCommon.GetStatusName(monster.m_status)
            ),
            _ => "",
        };

        // The values fill only the bag text; the battle text is looked up without them.
        string Say(string fromBag, string inBattle, params ReadOnlySpan<object?> values) =>
            inBackPack ? Localization.Format(fromBag, values) : Localization.Get(inBattle);
    }
}
