using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Tables;

namespace Ember.Client.Data;

/// <summary>The components of the long-lived node "FixedData".</summary>
public static class FixedData
{
    public static TableStore Tables => new(Runtime.Current.Assets.Folder);

    /// <summary>
    /// The shared indexes load in this order, the recipes after the items and the monster AI early; then those that
    /// lie beside the one room that reads them, by name. None of those reads another of them.
    /// </summary>
    public static void AddTo(Node node)
    {
        node.Add<FDFruitTree>();
        node.Add<FDAreaName>();
        node.Add<FixedDataItem>();
        node.Add<FDItemExch>();
        node.Add<FixedDataMonster>();
        node.Add<FixedDataGiftPItems>();
        node.Add<FDSBookLearnLimit>();
        node.Add<FixedDataSkills>();
        node.Add<FixedDataDialogDefault>();
        node.Add<FixedDataQuest>();
        node.Add<FDQuestEventIds>();
        node.Add<FDShopSkillBook>();
        node.Add<FDShopSCenter>();
        node.Add<FDShopFruit>();
        node.Add<FDFishCooking>();
        node.Add<FDShopFishing>();
        node.Add<FDShopCookMaters>();
        node.Add<FDTimeGate>();
        node.Add<FDExchGameTicket>();
        node.Add<FDExchMythShard>();
        node.Add<FDLotteryDraw>();
        node.Add<FDSEvoMixItems>();
        node.Add<FDSEvoSettings>();
        node.Add<FDItemMix>();
        node.Add<FDAchv>();
        node.Add<FDAchvBox>();
        node.Add<FDAttrRestraint>();
        node.Add<FDMonsterAI>();
        node.Add<FDItemExtra>();
        node.Add<FDShopGpadPotion>();
        node.Add<FDSetsAllServer>();
        node.Add<FDMythsDirectBuy>();
        node.Add<FDMonEvoLimit>();
        node.Add<FDMonDawnUP>();
        node.Add<FDMonDawnLimit>();
        node.Add<FDMonDawnCost>();
        node.Add<FDMonQinmiUP>();
        node.Add<FDQuickBuyCommon>();
        node.Add<FDFuben1>();
        node.Add<FDSpeciesStrength>();
        node.Add<FDMergeOdds>();
        node.Add<FDRegionEncoMon>();

        var shared = node.Components.Select(index => index.GetType()).ToHashSet();
        foreach (
            var index in typeof(FixedData)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && IsIndex(type) && !shared.Contains(type))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
        )
            node.Add((Component)Activator.CreateInstance(index)!);
    }

    static bool IsIndex(Type type) =>
        type.BaseType is { IsGenericType: true } parent
        && parent.GetGenericTypeDefinition() == typeof(TableSingleton<>);
}
