/*
 * Declares the game's tables as public static fields, each pairing a row type with the table's
 * name. All reads those fields by reflection and casts each value to Table, so a new public table
 * field joins it without being registered, a private one stays out, and a public field of another
 * type would throw InvalidCastException. TerrainEvents instead builds a table from the enum name
 * of a map, so renaming a member of MapAreaType changes the table name it asks for. Those tables
 * are made anew on each call and are not part of All.
 */
using Ember.Tables.Activities;
using Ember.Tables.Growth;
using Ember.Tables.Items;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using Ember.Tables.Quest;
using Ember.Tables.Role;

namespace Ember.Tables;

/// <summary>Every table of the game. A table's name is that of its source file and of its asset.</summary>
public static class GameTables
{
    public static readonly Table<MSTwain> MapSwitch = new("MapSwitch");
    public static readonly Table<TPTwain> TPData = new("TPData");
    public static readonly Table<MapPlace> MapPlaces = new("MapPlaces");
    public static readonly Table<MutableObjData> MapItems = new("MapItems");
    public static readonly Table<NPCAreaData> NPCData = new("NPCData");
    public static readonly Table<CF_MapItemsBean> MapRewards = new("MapRewards");
    public static readonly Table<CF_MapNPCBean> NPCPresented = new("NPCPresented");
    public static readonly Table<CF_HouseNumberBean> HouseNumber = new("HouseNumber");
    /// <summary>
    /// The field shares its name with its row type, which C# allows: inside this class the bare
    /// name is read as type or field by context.
    /// </summary>
    public static readonly Table<BuildingScale> BuildingScale = new("BuildingScale");
    public static readonly Table<AreaBounds> AreaBounds = new("AreaBounds");
    public static readonly Table<AreaNameBean> AreaName = new("AreaName");
    public static readonly Table<AreaReflectionBean> AreaNameReflections = new("AreaName.Reflections");
    public static readonly Table<AreaBGMBean> AreaBGM = new("AreaBGM");
    /// <summary>
    /// Areas and roads are two tables over one row type, so a column added to MapAreaNodeData
    /// changes both.
    /// </summary>
    public static readonly Table<MapAreaNodeData> MapDataAreas = new("MapData.Areas");
    public static readonly Table<MapAreaNodeData> MapDataRoads = new("MapData.Roads");

    public static readonly Table<MonsterBean> Monster = new("Monster");
    public static readonly Table<CF_FragMon> MonsterFragments = new("Monster.Fragments");
    public static readonly Table<CF_MonRelease> MonsterRelease = new("Monster.Release");
    public static readonly Table<SpecStrengthBean> MonSpeciesStrength = new("MonSpeciesStrength");
    public static readonly Table<TemperBean> MonTemperRevise = new("MonTemperRevise");
    public static readonly Table<AttrRestraintBean> MonAttributeRestraint = new("MonAttributeRestraint");
    public static readonly Table<SkillInfoBean> Skills = new("Skills");
    public static readonly Table<LearnsetBean> SkillLearnsets = new("Skills.Learnsets");
    public static readonly Table<SBookLimitBean> SkillBookLearnLimit = new("SkillBookLearnLimit");
    public static readonly Table<MonAIWildBean> MonsterAISettingsWild = new("MonsterAISettings.Wild");
    public static readonly Table<MonAIFixedBean> MonsterAISettingsFixed = new("MonsterAISettings.Fixed");
    public static readonly Table<CF_MythRulesBean> MonsterAISettingsMyths = new("MonsterAISettings.Myths");
    public static readonly Table<StoryBattleBean> StoryBattles = new("StoryBattles");
    public static readonly Table<CF_RegionEncoMonBean> RegionEncounterMon = new("RegionEncounterMon");

    /// <summary>
    /// Keyed by currency, so the full price of a dawn step takes one call of Cost for each row, not
    /// one for the table.
    /// </summary>
    public static readonly Table<CF_DawnCostBean> DawnCost = new("DawnCost");
    /// <summary>
    /// The rows have no key column. Limit adds a class share and a rarity share: 5 for the class
    /// and 4 for the rarity allow level 9, while a class above 3 or an undefined rarity gives 0.
    /// </summary>
    public static readonly Table<CF_DawnLimitBean> DawnLimit = new("DawnLimit");
    /// <summary>
    /// Has the same row type as IntimacyUp, both keyed by rarity, so only the table chosen tells
    /// dawn growth from intimacy growth.
    /// </summary>
    public static readonly Table<CF_MonAttriUPBean> DawnUP = new("DawnUP");
    public static readonly Table<CF_MonAttriUPBean> IntimacyUp = new("IntimacyUp");
    /// <summary>
    /// Phase and rarity form the key together; neither finds a row alone.
    /// </summary>
    public static readonly Table<CF_MonEvoLimitBean> MonEvoLimit = new("MonEvoLimit");
    public static readonly Table<SEvoSettings> SEvoSettings = new("SEvoSettings");
    /// <summary>
    /// The row's Materials leaves out whichever slot holds "0", even the first, unlike the recipes
    /// of ItemMix, whose first slot ItemMixBean keeps.
    /// </summary>
    public static readonly Table<SEvoMixItems> SEvoMixItems = new("SEvoMixItems");
    /// <summary>
    /// Rows are bands of levels with both ends included. GrowthRules.MergeBand takes the first that
    /// fits, so row order decides if bands overlap. MergeOdds then adds up: a base of 30, a weight
    /// of 0.5 for 10 levels above Lvfactor and 2 luck stones of 5 each give 30 + 5 + 10 = 45
    /// percent, held within 0 to 100.
    /// </summary>
    public static readonly Table<MergeOddsBean> MonMergeOdds = new("MonMergeOdds");
    /// <summary>
    /// Keyed by rarity and phase. A row with dawn_exp 100 and per_level 10 yields 100 + 10 * 20 =
    /// 300 for a monster of level 20.
    /// </summary>
    public static readonly Table<DevourYieldBean> DevourYield = new("DevourYield");

    /// <summary>
    /// Ids carry their bag section before the underscore: ItemIds.TypeOf reads "7_51" as 7, which
    /// is Equip7. An id without an underscore is classed as a monster by ItemIds.AwardTypeOf.
    /// </summary>
    public static readonly Table<ItemBean> Items = new("Items");
    public static readonly Table<CF_ItemMixBean> ItemMix = new("ItemMix");
    /// <summary>
    /// Keyed by the kind of fragment, not by item id, so all fragments of one ConSubType share a
    /// count and a price.
    /// </summary>
    public static readonly Table<ItemExchBean> ItemExch = new("ItemExch");
    /// <summary>
    /// EquipBonus.To accepts null in place of a row, so a piece without an entry here adds nothing.
    /// </summary>
    public static readonly Table<ItemExtraBean> ItemExtra = new("ItemExtra");

    /// <summary>
    /// The string, not the field's name, names the table: renaming the field leaves "Shop_MCenter"
    /// as it is, while changing the string asks for another table.
    /// </summary>
    public static readonly Table<ShopMCenterBean> ShopMCenter = new("Shop_MCenter");
    public static readonly Table<ShopFruitBean> ShopFruit = new("Shop_Fruit");
    public static readonly Table<ShopFishingBean> ShopFishing = new("Shop_Fishing");
    public static readonly Table<ShopSBookBean> ShopSkillBook = new("Shop_SkillBook");
    public static readonly Table<ExchCommBean> ExchGameTicket = new("Exch_GameTicket");
    public static readonly Table<ShopCookMatersBean> ShopCookMaterials = new("Shop_CookMaterials");
    public static readonly Table<CF_ShopSCenterBean> ShopSCenter = new("Shop_SCenter");
    public static readonly Table<CF_ShopAllItemsBean> ShopSCenterRotating = new("Shop_SCenter.Rotating");
    public static readonly Table<VIPDiscountBean> ShopSCenterVIPDiscounts = new("Shop_SCenter.VIPDiscounts");
    public static readonly Table<CF_ShopSetsBean> ShopSCenterTabs = new("Shop_SCenter.Tabs");
    public static readonly Table<QuickBuyBean> ShopQuickBuyCommon = new("Shop_QuickBuyCommon");
    public static readonly Table<MythsDirectBuyBean> ShopMythsDirectBuy = new("Shop_MythsDirectBuy");
    public static readonly Table<CF_VIPBean> PurchaseItemsVIP = new("PurchaseItems.VIP");
    public static readonly Table<CF_VIPDescBean> PurchaseItemsPrivileges = new("PurchaseItems.Privileges");

    /// <summary>
    /// Main and branch quests share a row type, so code that handles a row cannot tell from its
    /// type which table it came from.
    /// </summary>
    public static readonly Table<CF_QuestDataBean> QuestMain = new("QuestMain");
    public static readonly Table<CF_QuestDataBean> QuestBranch = new("QuestBranch");
    public static readonly Table<BranchGoal> BranchGoals = new("BranchGoals");
    public static readonly Table<DialogData> DialogMainQuest = new("DialogMainQuest");
    public static readonly Table<DialogData> DialogBranchQuest = new("DialogBranchQuest");
    public static readonly Table<DialogData> DialogDefault = new("DialogDefault");

    public static readonly Table<AchvBean> Achievement = new("Achievement");
    public static readonly Table<AchvBoxBean> AchvReward = new("AchvReward");
    public static readonly Table<LDrawAward> LotteryDraw = new("LotteryDraw");
    public static readonly Table<LDrawCostBean> LotteryDrawCosts = new("LotteryDraw.Costs");
    public static readonly Table<CF_Fub1LocBean> Fub1Location = new("Fub1Location");
    public static readonly Table<CF_Fub1TrainerBean> Fub1Trainers = new("Fub1Trainers");
    public static readonly Table<CF_FishCookBean> FishCooking = new("FishCooking");
    public static readonly Table<FishingWaterBean> Fishing = new("Fishing");
    public static readonly Table<FishingRodBean> FishingRods = new("Fishing.Rods");
    public static readonly Table<FTreeExchBean> FruitTree = new("FruitTree");
    public static readonly Table<ExchM_ShardBean> ExchMythShard = new("Exch_MythShard");
    public static readonly Table<MonEggBean> MonEggs = new("MonEggs");
    public static readonly Table<FTreeAutoPickupBean> FruitTreeAutoPickup = new("FruitTree.AutoPickup");
    public static readonly Table<FLandBean> FruitTreeLand = new("FruitTreeLand");
    public static readonly Table<CF_TGateCDCostBean> TGateCDCost = new("TGateCDCost");
    public static readonly Table<CF_TGateQuickPassBean> TGateCDCostQuickPass = new("TGateCDCost.QuickPass");
    public static readonly Table<CF_TGateRewardBean> TGateReward = new("TGateReward");
    public static readonly Table<CF_GiftPItemsBean> GiftPItems = new("GiftPItems");
    public static readonly Table<CF_PlayerLvBean> GiftPItemsPlayerLevel = new("GiftPItems.PlayerLevel");

    public static readonly Table<PhysicalBean> Physical = new("Physical");
    public static readonly Table<CF_PhyPresentBean> PhysicalPresents = new("Physical.Presents");
    public static readonly Table<CF_RoleIconBean> RoleIconNPC = new("RoleIconNPC");
    public static readonly Table<CF_RoleIconBean> RoleIconMonster = new("RoleIconMonster");
    public static readonly Table<RoleLevelBean> RoleLevel = new("RoleLevel");
    public static readonly Table<SetsAllServerBean> SetsAllServer = new("SetsAllServer");

    /// <summary>The tables declared above.</summary>
    public static IEnumerable<Table> All =>
        typeof(GameTables).GetFields().Select(entry => (Table)entry.GetValue(null)!);

    /// <summary>The terrain events of a map; null for the maps that have none.</summary>
    public static Table<CF_TerrainEventBean>? TerrainEvents(MapAreaType map) =>
        map is MapAreaType.Undefined or MapAreaType.TM_Sanjay2 ? null : new($"C_MapData_{map}_Event");
}
