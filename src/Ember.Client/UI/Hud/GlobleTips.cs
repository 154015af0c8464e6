namespace Ember.Client.UI;

/// <summary>Decides the hint marks of the HUD, and knows which monsters of the team carry one.</summary>
public sealed class GlobleTips : UISingleton<GlobleTips>
{
    readonly Dictionary<MonTipsType, List<string>> dic_monTips = [];

    public void UpdateLvelUpTips(MonTipsType tipsType, int cur_freeExp)
    {
        dic_monTips[tipsType] = [.. TeamView.RaisedBy(cur_freeExp)];
        Panel_Main.Instance?.ShowVerTips(UITypeVer.Monster, isMonsterTips());
    }

    /// <summary>An achievement is complete and its reward not yet claimed; the achievements keep it.</summary>
    public static bool AchvRewardWaiting { get; set; }

    public void UpdateAchvTips() => Panel_Main.Instance?.ShowAchvBadgeState(AchvRewardWaiting);

    public bool isMonsterTips() => dic_monTips.Values.Any(monsters => monsters.Count > 0);

    public bool isFinishTips() => isMonsterTips() || AchvRewardWaiting;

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
        UpdateLvelUpTips(MonTipsType.LevelUp, GlobleInfoDispatch.Instance.globleInfoBean?.allot_exp ?? 0);
        UpdateAchvTips();
        Panel_Main.Instance?.ShowAllTips(isFinishTips());
    }
}
