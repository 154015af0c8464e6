using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Tables;

namespace Ember.Client.Data;

/// <summary>The components of the long-lived node "FixedData".</summary>
public static class FixedData
{
    public static TableStore Tables => new(Runtime.Current.Assets.Folder);

    /// <summary>They load in this order: the recipes read the items, and the encounters the monster AI.</summary>
    public static void AddTo(Node node)
    {
        node.Add<FixedDataNPCMove>();
        node.Add<FDFruitTree>();
        node.Add<FDHouseNumber>();
        node.Add<FDAreaName>();
        node.Add<FixedDataItem>();
        node.Add<FDItemExch>();
        node.Add<FixedDataMonster>();
        node.Add<FixedDataPurchaseItems>();
        node.Add<FixedDataGiftPItems>();
        node.Add<FDSBookLearnLimit>();
        node.Add<FixedDataSkills>();
        node.Add<FixedDataDialogDefault>();
        node.Add<FixedDataQuest>();
        node.Add<FixedDataDialogMain>();
        node.Add<FixedDataDialogBranch>();
        node.Add<FDQuestEventIds>();
        node.Add<FDShopSkillBook>();
        node.Add<FDShopMCenter>();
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
        node.Add<FDAreaBGM>();
        node.Add<FDAttrRestraint>();
        node.Add<FDTemperRev>();
        node.Add<FDMonsterAI>();
        node.Add<FDTerrainEvent>();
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
        node.Add<FDRoleIcons>();
        node.Add<FDFuben1>();
        node.Add<FDNPCData>();
        node.Add<FDMapItems>();
        node.Add<FDTPoints>();
        node.Add<FDMapSwitch>();
        node.Add<FDRoleInfo>();
        node.Add<FDBuildingScale>();
        node.Add<FDAreaBounds>();
        node.Add<FDMapRewardItems>();
        node.Add<FDMapRewardNPC>();
        node.Add<SensitiveWordsFilter>();
        node.Add<FDSpeciesStrength>();
        node.Add<FDMergeOdds>();
        node.Add<FDRegionEncoMon>();
    }
}
