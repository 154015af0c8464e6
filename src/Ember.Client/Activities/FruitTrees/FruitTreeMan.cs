using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Client.Items.Panel_UseItemPopup;
using static Ember.Protocol.FruitTreeProtocol;

namespace Ember.Client.Activities;

/// <summary>
/// The fruit garden: the seven plot records, their objects while the garden is shown, and their countdowns. The
/// player's actions on a plot change the record first and then ask the server.
/// </summary>
public sealed class FruitTreeMan : MonoSingleton<FruitTreeMan>
{
    public const int Lands = 7;
    public const int FirstLocked = 4;
    public const int MostHumidity = 399;
    public const string Fountain = "8_7";

    /// <summary>The keeping compost, which no list of the garden named before it was an item.</summary>
    public const string Preserving = "8_6";

    /// <summary>What a bare plot offers, and the seeds of which one must be owned for it to offer anything.</summary>
    public static readonly string[] seedIds = ["8_8", "8_9", Fountain],
        seedIds2 = ["8_8", "8_9"];

    /// <summary>What a growing tree offers, and the fertilisers of which one must be owned.</summary>
    public static readonly string[] fertilizerIds = ["8_3", "8_4", "8_5", Preserving, Fountain],
        fertilizerIds2 = ["8_3", "8_4", "8_5", Preserving];

    /// <summary>The request of each fertiliser.</summary>
    static readonly Dictionary<string, int> Fertilisers = new()
    {
        ["8_3"] = Area_RipeningFerRequest,
        ["8_4"] = Area_MoistFerRequest,
        ["8_5"] = Area_FoisonFerRequest,
        [Preserving] = Area_PreservingFerRequest,
    };

    FruitTree? landTemplate;
    bool showing;

    public Dictionary<int, FruitTree> dic_trees { get; } = [];
    public Dictionary<int, FTreeData> dic_FTreeData { get; } = [];
    public Dictionary<int, FTreeCDTime> dic_FTreeTimer { get; } = [];

    /// <summary>The plot that was tapped last; every action works on it.</summary>
    public int cur_HashId { get; private set; }

    static UICore UI => UICore.Instance;
    static BackPackDispatch Bag => BackPackDispatch.Instance;
    static FruitTreeDispatch Dispatcher => FruitTreeDispatch.Instance;

    public static bool InGarden => MapPlayerDispatch.area_type == GameAreaType.Tw_WI_T1_Re;

    /// <summary>Outside the garden its objects go; inside they are made, once.</summary>
    public void ShowOrDestroyFruitTree()
    {
        if (!InGarden)
            Release();
        else if (!showing)
        {
            showing = true;
            Run(ShowFruitTree_LandObjs());
        }
    }

    /// <summary>Takes the plots' objects away; the hidden template stays for the next visit.</summary>
    public void Release()
    {
        dic_trees.Clear();
        foreach (var timer in dic_FTreeTimer.Values)
            timer.fruitTree = null;
        for (var i = Node.Children.Count - 1; i >= 0; i--)
            if (Node.Children[i].Name != "objClone")
                Node.Children[i].Destroy();
        showing = false;
    }

    /// <summary>The plot of a tile: its own tile and those beside it.</summary>
    public static int getHashId(int tX, int tY) =>
        FDFLandData.dic_landData.Values.FirstOrDefault(land => land.pY == tY && Math.Abs(land.pX - tX) <= 1)?.hashId
        ?? 0;

    public bool islocked(int hashId) => !dic_FTreeData.TryGetValue(hashId, out var record) || record.isLocked;

    /// <summary>OK at a tile of the garden.</summary>
    public int ClickFTreeOrLand(int tX, int tY)
    {
        if (
            FDTerrainEvent.Instance.GetAskEventId(tX, tY) != AskEvent.FruitLand
            || getHashId(tX, tY) is not (> 0 and var land)
        )
            return 0;

        cur_HashId = land;
        var record = dic_FTreeData[land];
        if (record.isLocked)
        {
            AskToBuy(land);
            return 0;
        }

        switch (record.treeStatus)
        {
            case TreeStatus.None:
                Offer(seedIds2, seedIds, OptCmd.Seed);
                break;
            case TreeStatus.Tree or TreeStatus.Follower:
                Offer(fertilizerIds2, fertilizerIds, OptCmd.Fertilizer);
                break;
            default:
                Dispatcher.Ask(Area_PickUpFruitRequest, land);
                break;
        }
        return 0;
    }

    public void UseSeed(string itemId)
    {
        if (itemId == Fountain)
        {
            UseClearFountain(dic_FTreeData[cur_HashId]);
            return;
        }

        var record = dic_FTreeData[cur_HashId];
        var seed = itemId == "8_9" ? SeedType.Miracle : SeedType.Normal;
        if (!Bag.UpdateItem(itemId, -1, false))
            return;
        (record.treeStatus, record.seedType, record.fei_liaoIds) = (TreeStatus.Tree, seed, "");
        Redraw(cur_HashId);
        Dispatcher.PlantTreeRequest(cur_HashId, seed);
    }

    public void UesFertilizer(string itemId)
    {
        if (itemId == Fountain)
        {
            UseClearFountain(dic_FTreeData[cur_HashId]);
            return;
        }

        if (!Fertilisers.TryGetValue(itemId, out var area))
            return;

        if (dic_FTreeData[cur_HashId].fei_liaoIds.Contains(itemId, StringComparison.Ordinal))
        {
            GetAwardsManager.Tip("k1902");
            return;
        }

        if (Bag.UpdateItem(itemId, -1, false))
            Dispatcher.Ask(area, cur_HashId);
    }

    public void UseClearFountain(FTreeData fTreeData)
    {
        if (fTreeData.humidity > MostHumidity)
        {
            UIConfirmationBox.Tell("k1900");
            return;
        }

        GetAwardsManager.Instance?.SetFloatTips(
            string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k1901"), 100)
        );
        if (Bag.UpdateItem(Fountain, -1, false))
            Dispatcher.Ask(Area_ClearFountainRequest, cur_HashId);
    }

    public void UnLockLand(int hashId, int default_humidity)
    {
        Log.Info("开拓");
        var record = dic_FTreeData[hashId];
        (record.isLocked, record.humidity) = (false, default_humidity);
        Redraw(hashId);
    }

    public void SetFTreeToCDTime(int hashId, FruitTree? fruitTree)
    {
        if (dic_FTreeTimer.TryGetValue(hashId, out var timer))
            timer.fruitTree = fruitTree;
    }

    public void UpdateFeiLiaoIds(int hashId, string ItemId) => dic_FTreeData[hashId].fei_liaoIds += "," + ItemId;

    /// <summary>The tree is picked: the plot is bare, keeps its water, and its next tree starts without fertiliser.</summary>
    public void PickUpFruitSuccess(int hashId)
    {
        var record = dic_FTreeData[hashId];
        if (dic_trees.TryGetValue(hashId, out var tree))
            tree.HideFruitTree(record.seedType);
        (record.treeStatus, record.seedType, record.MaxTime, record.NeedTime, record.fei_liaoIds) = (
            TreeStatus.None,
            SeedType.Undefined,
            0,
            0,
            ""
        );
        Redraw(hashId);
    }

    /// <summary>Draws a plot again from its record, when the garden is shown.</summary>
    public void Redraw(int hashId)
    {
        if (dic_trees.TryGetValue(hashId, out var tree))
            tree.SetTreeStatus(hashId, dic_FTreeData[hashId]);
    }

    protected override void Awake()
    {
        Node.OutlivesScene = true;
        MapActivities.ShowFruitTrees = () => Instance.ShowOrDestroyFruitTree();
        MapActivities.FruitLand = (x, y) => Instance.ClickFTreeOrLand(x, y);
        Uses[OptCmd.Seed] = id => Instance.UseSeed(id);
        Uses[OptCmd.Fertilizer] = id => Instance.UesFertilizer(id);
        for (var land = 1; land <= Lands; land++)
            dic_FTreeData[land] = new FTreeData { landId = land, isLocked = land >= FirstLocked };
    }

    protected override void Start() => FDFLandData.initData();

    async Routine ShowFruitTree_LandObjs()
    {
        landTemplate ??= Runtime.Current.Assets.Require<Template>("fruit_tree").Instantiate(Node).Require<FruitTree>();
        landTemplate.Node.Name = "objClone";
        landTemplate.Node.Active = false;
        await Wait.Until(() => MapManager.Instance && MapManager.Instance.currMap.showMap is not null);
        foreach (var (land, record) in dic_FTreeData)
        {
            var copy = landTemplate.Node.Clone(Node);
            copy.Name = $"land{land}";
            copy.Active = true;
            var tree = copy.Require<FruitTree>();
            tree.Init();
            tree.SetTreeStatus(land, record);
            dic_trees[land] = tree;
            SetFTreeToCDTime(land, tree);
        }
    }

    static void Offer(string[] needed, string[] offered, OptCmd command)
    {
        if (!FDUtils.haveItems(needed))
        {
            UIConfirmationBox.Tell("k1897");
            return;
        }

        UI.LoadUI<Panel_UseItemPopup>(GameUIType.Panel_UseItemPopup, popup => popup.ShowItems(offered, command));
    }

    /// <summary>A locked plot is bought with coins or diamonds; it opens with the server's reply.</summary>
    static void AskToBuy(int land)
    {
        var row = FDFLandData.dic_landData[land];
        var key = row.payType == PayType.Coin ? "k237" : "k238";
        UIConfirmationBox.With(box =>
            box.Show(
                string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get(key), row.price),
                () => Buy(row),
                null
            )
        );
    }

    static void Buy(FLandBean row)
    {
        var role = RoleDispatch.Instance;
        if (row.payType == PayType.Coin ? RoleDispatch.Coins < row.price : RoleDispatch.Diamonds < row.price)
        {
            UIConfirmationBox.Tell(row.payType == PayType.Coin ? "k900027" : "k4006");
            return;
        }

        if (row.payType == PayType.Coin)
            role.setCoins(-row.price);
        else
            role.setDiamonds(-row.price);
        Dispatcher.Ask(Area_BuyLandRequest, row.hashId);
    }
}
