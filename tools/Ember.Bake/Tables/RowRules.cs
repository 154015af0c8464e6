/*
 * Judges a finished row by rules that tie its fields together, and returns the complaint as text,
 * or null, so the caller supplies the file and line. Fault takes the first arm that matches, which
 * means one complaint per row at most; a wild monster's levels, for instance, are compared only
 * once its id has passed. Rules needing several steps are delegated to the private methods.
 * TableSources.Read applies Fault to each row and CountFault to the table as a whole.
 */
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Growth;
using Ember.Tables.Items;
using Ember.Tables.Monster;
using Ember.Tables.Quest;

namespace Ember.Bake.Tables;

/// <summary>What a row must satisfy beyond the form of its cells.</summary>
public static class RowRules
{
    /// <summary>
    /// Shared by the arms that compare two parallel lists; rows whose lengths agree fall through to
    /// null.
    /// </summary>
    const string Unpaired = "the rewards and their amounts differ in number";

    /// <summary>What is wrong with a row; null when it is sound.</summary>
    public static string? Fault(object row) =>
        row switch
        {
            ItemBean item when ItemIds.TypeOf(item.hashId) != item.itemType =>
                $"the id must start with {(int)item.itemType}_",
            MonsterBean species when !int.TryParse(species.hashId, out _) => "a species id is a number",
            MonAIWildBean wild when !MonAIWildBean.IsWildId(wild.hashId) => "a wild monster's id contains a W",
            MonAIFixedBean owned when MonAIWildBean.IsWildId(owned.hashId) => "only a wild monster's id contains a W",
            MonAIWildBean wild when wild.minLevel > wild.maxLevel => "the lowest level is above the highest",
            SkillInfoBean skill => EffectFault(skill),
            StoryBattleBean { enemy: [] } => "a battle needs an enemy",
            CF_RegionEncoMonBean area => EncounterFault(area),
            CF_QuestDataBean quest
                when Cells.TextsOrNone(quest.awards).Count != Cells.NumbersOrNone(quest.amounts).Count => Unpaired,
            AchvBean achievement when achievement.rewardIds.Count != achievement.rewardCount.Count => Unpaired,
            AchvBoxBean chest when chest.rewards.Length != chest.rewardsNum.Count => Unpaired,
            CF_TGateRewardBean floors when floors.rewardIds.Count != floors.amount.Count => Unpaired,
            CF_Fub1LocBean { star_count: "" } => "a location needs star thresholds",
            CF_VIPBean { giftpack: "" } => "a VIP level needs a gift pack",
            CF_ItemMixBean mix => MaterialFault(mix.materialId1, mix.materialId2, mix.materialId3),
            CF_FishCookBean dish => MaterialFault(dish.material1Id, dish.material2Id, dish.material3Id),
            SEvoMixItems mix => MaterialFault(mix.materialId1, mix.materialId2, mix.materialId3),
            _ => null,
        };

    /// <summary>What is wrong with the number of a table's rows; null when nothing is.</summary>
    public static string? CountFault(Table table, int rows)
    {
        // Too many rows are refused as well as too few.
        if (table == GameTables.MonAttributeRestraint && rows != ElementMatrix.Size)
            return "the table needs one row for each element";
        // These tables may not be empty; apart from the element table above, others may have no
        // rows at all.
        var needsRow =
            table == GameTables.DawnLimit || table == GameTables.Physical || table == GameTables.SetsAllServer;
        return needsRow && rows == 0 ? "the table needs a row" : null;
    }

    /// <summary>
    /// Two effects of the same kind count as a repeat even if the rest of their text differs.
    /// </summary>
    static string? EffectFault(SkillInfoBean skill)
    {
        try
        {
            var kinds = skill.effects.ConvertAll(effect => SkillEffect.Parse(effect).Kind);
            if (kinds.Distinct().Count() != kinds.Count)
                return "an effect is listed twice";
            // An empty effect list is accepted unless the skill's damage type is Buff.
            return kinds is [] && skill.damageType == DamageType.Buff ? "a buff needs an effect" : null;
        }
        catch (FormatException error)
        {
            // Effect text that cannot be parsed becomes the row's fault, so it is reported with
            // the row's place instead of ending the check.
            return error.Message;
        }
    }

    /// <summary>
    /// The three arrays run in parallel: entry i of monIds and of weight belongs to entry i of
    /// terrainType.
    /// </summary>
    static string? EncounterFault(CF_RegionEncoMonBean area)
    {
        if (area.terrainType.Distinct().Count() != area.terrainType.Length)
            return "a terrain is listed twice";
        // Must come before the Zip below, which stops at the shorter array and would leave the
        // surplus entries unchecked.
        if (area.monIds.Length != area.terrainType.Length || area.weight.Length != area.terrainType.Length)
            return "each terrain needs its monsters and its weights";
        // Within one terrain the ids and weights must pair up too: three monsters beside two
        // weights are refused.
        return area
            .monIds.Zip(area.weight, (ids, weights) => Cells.Texts(ids).Count == Cells.NumbersOrNone(weights).Count)
            .Contains(false)
            ? "each monster needs one weight"
            : null;
    }

    /// <summary>
    /// Slots are compared as a set of ids, so their order does not matter and a gap between used
    /// slots is accepted.
    /// </summary>
    static string? MaterialFault(params string[] slots)
    {
        // Unused slots are dropped before looking for repeats, since several may hold the same
        // EmptySlot mark.
        var used = slots.Where(id => id != Cells.EmptySlot).ToList();
        // A blank slot is refused: being unused has to be stated with the mark.
        if (slots.Contains(""))
            return "an unused material slot holds 0";
        return used.Distinct().Count() != used.Count ? "a material is listed twice" : null;
    }
}
