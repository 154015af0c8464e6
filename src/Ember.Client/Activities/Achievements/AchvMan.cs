using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>
/// The player's achievements as the server reports them: the running ones with their progress, those done and waiting
/// for their reward, those claimed, and the queue of newly completed ones that the banner still has to announce.
/// </summary>
public sealed class AchvMan : MonoSingleton<AchvMan>
{
    public readonly Dictionary<string, int> dic_progress = [];
    public readonly List<string> list_done = [];
    public readonly List<string> list_received = [];
    public readonly List<string> cache_notice = [];

    public AchvStatus getStatus(string achvId) =>
        list_received.Contains(achvId) ? AchvStatus.Reveived
        : list_done.Contains(achvId) ? AchvStatus.Done
        : dic_progress.ContainsKey(achvId) ? AchvStatus.Progress
        : AchvStatus.UnStart;

    public int progress(string achvId) => dic_progress.GetValueOrDefault(achvId);

    public bool UnReceiveReward() => list_done.Count > 0;

    /// <summary>The state after login. Claimed achievements leave the table, so that no list shows them again.</summary>
    public void InitData(
        IEnumerable<KeyValuePair<string, int>> progressList,
        IEnumerable<string> doneList,
        IEnumerable<string> receivedList
    )
    {
        foreach (var (id, count) in progressList)
            dic_progress.TryAdd(id, count);
        list_done.AddRange(doneList);
        list_received.AddRange(receivedList);

        var claimed = FDAchv
            .Instance.GetAchvData()
            .Values.SelectMany(page => page.Keys)
            .Where(id => getStatus(id) == AchvStatus.Reveived)
            .ToList();
        foreach (var id in claimed)
            FDAchv.Instance.Remove(id);
    }

    /// <summary>
    /// Pairs of id and progress; a progress of 0 completes the achievement. A list of an odd length is ignored whole;
    /// one with a progress that is no number is refused whole, before anything changes.
    /// </summary>
    public void AchvProgressUpd(List<string> list_msg)
    {
        if (list_msg.Count == 0 || list_msg.Count % 2 != 0)
            return;

        var payload = new PayloadReader(list_msg);
        var pairs = new List<(string Id, int Count)>();
        while (payload.HasMore)
            pairs.Add((payload.Text(), payload.Int()));
        foreach (var (id, count) in pairs)
        {
            if (count != 0)
            {
                dic_progress[id] = count;
                continue;
            }

            dic_progress.Remove(id);
            list_done.Add(id);
            cache_notice.Add(id);
            LoadBanner();
            GlobleTips.Instance?.UpdateAchvTips();
        }
    }

    /// <summary>Credits the row's rewards at once and tells the server; its answer undoes nothing.</summary>
    public void ReceiveReward(AchvBean bean)
    {
        list_done.Remove(bean.hashId);
        list_received.Add(bean.hashId);
        Panel_ACHV.Instance?.RefreshTabBadge();
        for (var i = 0; i < bean.rewardCount.Count; i++)
            FDUtils.RewardUpdateItem(bean.rewardIds[i], bean.rewardCount[i], tips: true);
        Panel_ACHV.Instance?.RefreshData();
        AchvDispatch.Instance.GetRewardRequest(bean.hashId);
        FDAchv.Instance.Remove(bean.hashId);
    }

    /// <summary>
    /// The banner shows only over the map in the player's hands, with no battle, loading or wipe, and no page over the
    /// map whose title it would hide.
    /// </summary>
    public bool isReadyShowBanner() =>
        cache_notice.Count > 0
        && Panel_Control.Instance?.isActive() == true
        && !ScreenCover.IsUp
        && !UICore.Instance.IsLdPlaying
        && AreaTransition.Instance?.isPlaying != true
        && UICore.Instance.FindPanelByName("Panel_Battle") is null
        && UICore.Instance.FindPanelByName("Panel_VS_Anims") is null;

    public void LoadBanner()
    {
        if (!isReadyShowBanner() || UICore.Instance.FindPanelByName(nameof(GameUIType.Panel_ACHVBanner)) is not null)
            return;

        UICore.Instance.LoadUI(
            GameUIType.Panel_ACHVBanner,
            fl: banner => banner.Get<Panel_AchvBanner>()?.ShowAchvData()
        );
    }

    /// <summary>The next id to announce, dropped from the queue; null when it has none.</summary>
    internal string? TakeNotice()
    {
        if (cache_notice.Count == 0)
            return null;

        var id = cache_notice[0];
        cache_notice.RemoveAt(0);
        return id;
    }

    protected override void Awake()
    {
        base.Awake();
        AchvNews.Progressed = AchvProgressUpd;
        AchvNews.LoadBanner = LoadBanner;
        ScreenCover.Uncovered += LoadBanner;
        AchvNews.IsAnnouncing = () => UICore.Instance.FindPanelByName(nameof(GameUIType.Panel_ACHVBanner)) is not null;
        AchvNews.RewardWaiting = UnReceiveReward;
    }

    protected override void OnDestroy() => ScreenCover.Uncovered -= LoadBanner;
}
