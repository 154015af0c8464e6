/*
 * Keeps, for each tip type, the ids of the monsters to mark, and passes the resulting marks to the
 * HUD. Awake hooks a full refresh into GameLoadOver.RefreshHud, which works from the free
 * experience and the waiting achievement rewards.
 */
namespace Ember.Client.UI;

/// <summary>Decides the hint marks of the HUD, and knows which monsters of the team carry one.</summary>
public sealed class GlobleTips : UISingleton<GlobleTips>
{
    readonly Dictionary<MonTipsType, List<string>> dic_monTips = [];

    public void UpdateLvelUpTips(MonTipsType tipsType, int cur_freeExp)
    {
        // Replaces the type's whole list, even while there is no HUD to show the mark.
        dic_monTips[tipsType] = [.. TeamView.RaisedBy(cur_freeExp)];
        Panel_Main.Instance?.ShowVerTips(UITypeVer.Monster, isMonsterTips());
    }

    public void UpdateAchvTips() => Panel_Main.Instance?.ShowAchvBadgeState(AchvNews.RewardWaiting());

    public bool isMonsterTips() => dic_monTips.Values.Any(monsters => monsters.Count > 0);

    public bool isFinishTips() => isMonsterTips() || AchvNews.RewardWaiting();

    /// <summary>
    /// A type not updated yet has no list; comparing with true turns that null into false.
    /// </summary>
    public bool isNeedTip(MonTipsType tipsType, string hashId) =>
        dic_monTips.GetValueOrDefault(tipsType)?.Contains(hashId) == true;

    protected override void Awake()
    {
        base.Awake();
        GameLoadOver.RefreshHud = () =>
        {
            Panel_PlayerInfo.Instance?.RefreshBackLeavePos();
            Instance!.InitTipsData();
        };
    }

    public void InitTipsData()
    {
        // Missing player info counts as 0 experience. The list is renewed first, because
        // isFinishTips reads it below.
        UpdateLvelUpTips(MonTipsType.LevelUp, GlobleInfoDispatch.Instance.globleInfoBean?.allot_exp ?? 0);
        UpdateAchvTips();
        Panel_Main.Instance?.ShowAllTips(isFinishTips());
    }
}
