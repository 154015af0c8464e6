using System.Globalization;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Protocol;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using Ember.Tables.Quest;
using Ember.Tables.Role;

namespace Ember.Client.Data;

/// <summary>The front door to the small services that many features share.</summary>
public sealed class FDUtils : MonoSingleton<FDUtils>
{
    /// <summary>The number of strings in one monster record of the server.</summary>
    public const int MonInMemorySize = 31;

    /// <summary>Stands for the player in dialog data.</summary>
    public const string MeNameKey = LocalizationEx.PNameKey;

    static readonly string[] AbnormalName =
    [
        "",
        "1 zhongdu",
        "1 shaoshang",
        "1 mabi",
        "1 shuimian",
        "1 bingdong",
        "1 huanlun",
        "1 haipa",
        "1 binsi",
    ];

    public static int[] MythIds { get; } =
    [
        MythsIds.WaterId,
        MythsIds.WindId,
        MythsIds.FireId,
        MythsIds.WoodId,
        MythsIds.MachineId,
        MythsIds.ThunderId,
        MythsIds.SoilId,
        MythsIds.FightId,
        MythsIds.TimeSpaceId,
    ];

    /// <summary>The bag, the purse and the rewards, once the bag is awake.</summary>
    public static IItemDesk Items { get; set; } = null!;

    public static IReadOnlyList<string> badgaList => ItemIds.Badges;
    public static List<MapAreaNodeData> mapAreaDatas { get; private set; } = [];
    public static List<MapAreaNodeData> mapRoadDatas { get; private set; } = [];

    public static AwardType GetAwardType(string itemId) => ItemIds.AwardTypeOf(itemId);

    public static RewardData GetReward(string itemId) => RewardData.Of(itemId);

    public static void RewardUpdateItem(string itemId, int count, bool tips) => Items.Give(itemId, count, tips);

    public static void showGetAwardTips(IEnumerable<string> awards, IEnumerable<int> amounts, Action? action = null)
    {
        Items.GiveAll(awards.Zip(amounts).Where(award => award.Second != 0));
        action?.Invoke();
    }

    public static void ReceiveReward(IEnumerable<string> rewards, IEnumerable<int> rewardsNum) =>
        Items.GiveAll(rewards.Zip(rewardsNum));

    public static void showGetAwardPanel(string rewardId, Action? action, bool isUpdCount) =>
        Items.Present(rewardId, action, isUpdCount);

    public static bool Payout(PayType payType, int cost, bool update) => Items.Pay(payType, cost, update);

    public static string GetPayTypeIcon(PayType payType, bool other) => Items.Icon(payType, other);

    public static string GetPayTypeName(PayType payType) => Items.Name(payType);

    public static string getCoinIcon() => Items.Icon(PayType.Coin, other: true);

    /// <summary>Shows the purse over the purchase panel; the HUD fills it in.</summary>
    public static Action? ShowPurse { get; set; }

    public static void AskVIPPurchase(string text) =>
        UIConfirmationBox.With(box => box.Show(text, OpenPurchasePanel, null));

    public static void OpenPurchasePanel()
    {
        // An offer may still be open when a battle begins, and clearing the pool would close the battle's panel.
        if (ControlLock.HeldByBattle())
            return;

        UICore.Instance.ClearPanelPool();
        UICore.Instance.LoadUI(GameUIType.Panel_Shop_Purchase, fl: _ => ShowPurse?.Invoke());
    }

    public static void ShowDialog_Quit(string key) => UIConfirmationBox.TellAndQuit(key);

    public static bool isBadega(string hashId) => badgaList.Contains(hashId);

    public static int getBadgeNum() => badgaList.Count(IsHeld);

    public static bool haveItems(IEnumerable<string> items) => items.Any(IsHeld);

    /// <summary>The sprite of a monster's condition; the last one once it has fainted.</summary>
    public static string GetAbnormal(int hp, int status) => hp < 1 ? AbnormalName[^1] : AbnormalName[status];

    public static int GetMythsIndex(int mythsId) => Array.IndexOf(MythIds, mythsId);

    /// <summary>The picture of the player's own bust; the role's portraits fill it in when they load.</summary>
    public static Func<string> PlayerBust { get; set; } = () => "";

    public static string GetImageName(string? image) => image == MeNameKey ? PlayerBust() : image ?? "";

    public static string GetTitle(string text, Color c) => $"[{Hex(c.R)}{Hex(c.G)}{Hex(c.B)}]{text}[-]";

    /// <summary>The next start of a daily window; null while it is open.</summary>
    public static string? GetOverTime(string nowDate, string[] timers) =>
        DailyWindow.NextStart(ServerDate.Parse(nowDate), timers) is { } start ? ServerDate.Format(start) : null;

    public static List<int> getListBySplitStr(string text, char separator) => Cells.Numbers(text, separator);

    public static List<string> getListBySplitStr2(string text, char separator) => Cells.Texts(text, separator);

    public static Dictionary<string, int> getDicBySplitStr(string text, char separator, char inner) =>
        Cells.Counts(text, separator, inner, Indexing.LogRepeatedItem);

    public static Dictionary<int, int> getDicBySplitStr2(string text, char separator, char inner) =>
        Cells.NumberCounts(text, separator, inner);

    public static List<int> ArrayToList(string[] texts) => [.. texts.Select(Cells.Number)];

    public static List<T> Clone<T>(List<T> list) => TableAsset.Clone(list);

    public static TerrainType GetTerrain(int eventId) => FightScenes.TerrainOf(eventId);

    public static FightSceneType GetFightSceneByWild(TerrainType terrainType) => FightScenes.OfWild(terrainType);

    public static FightSceneType GetFightSceneByMyths(int mythsId) => FightScenes.OfMyth(mythsId);

    protected override void Start()
    {
        mapAreaDatas = FixedData.Tables.Rows(GameTables.MapDataAreas);
        mapRoadDatas = FixedData.Tables.Rows(GameTables.MapDataRoads);
    }

    static bool IsHeld(string itemId) => Items.Count(itemId) > 0;

    static string Hex(float channel) =>
        ((int)MathF.Round(Math.Clamp(channel, 0, 1) * 255)).ToString("X2", CultureInfo.InvariantCulture);
}
