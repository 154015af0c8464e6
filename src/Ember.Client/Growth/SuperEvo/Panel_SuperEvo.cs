using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Growth;

namespace Ember.Client.Growth;

/// <summary>Super-evolves a fully evolved monster at full intimacy, for the item that its settings name.</summary>
public sealed class Panel_SuperEvo : SuperEvoPage<Panel_SuperEvo>
{
    [Bind]
    SEMonItem pre_SEMonItem = null!;

    [Bind]
    Panel_SEMix PanelMix = null!;

    /// <summary>A super evolution has been paid for and its reply not yet come: a second press would pay again.</summary>
    bool evolving;

    static MonSuperEvoDispatch Dispatch => MonSuperEvoDispatch.Instance;

    public void initData(MonsterInfo monster)
    {
        pre_SEMonItem.SetInfo(monster);
        ShowDetails(monster);
    }

    /// <summary>Shows this page again, from the mixing view.</summary>
    public void OpenSEView() => (root.Active, PanelMix.Node.Active) = (true, false);

    public void RefreshNum() => pre_SEMonItem.RefreshNum();

    public void ClickNeedItem(string itemId)
    {
        if (itemId == SEvoMixItems.NoMaterial || !FDSEvoMixItems.dic_SEvoMixItems.ContainsKey(itemId))
            return;
        (root.Active, PanelMix.Node.Active) = (false, true);
        PanelMix.InitData(itemId);
    }

    protected override void Awake()
    {
        btnBack.OnClick(ClosePanel);
        BtnEvo.OnClick(ClickSuperEvo);
        pre_SEMonItem.itemIcon.OnClick(() => ClickNeedItem(pre_SEMonItem.needItemId));
    }

    void ClickSuperEvo()
    {
        if (evolving)
            return;
        var settings = FDSEvoSettings.dic_SEvoSets[Ember.Tables.Cells.Number(monsterInfo.mon_id)];
        if (!FDSEvoSettings.Instance.canSuperEvo(settings.beford_monId))
        {
            GetAwardsManager.Tip("k1912");
            return;
        }

        evolving = true;
        BackPackDispatch.Instance.UpdateItem(settings.needItemId, -settings.needNum, false);
        RefreshNum();
        Dispatch.MonSuperEvoResquest(monsterInfo.hashId);
        Run(PlayEffect(() => Run(Result())));
    }

    async Routine Result()
    {
        await GrowthExits.UntilAnswered(() => Dispatch.Answered);
        evolving = false;
        if (Dispatch.mewMonInfoList.FirstOrDefault() is not { } monster)
        {
            // Refused: the item comes back, and the page shows the monster as it still is.
            var settings = FDSEvoSettings.dic_SEvoSets[Ember.Tables.Cells.Number(monsterInfo.mon_id)];
            BackPackDispatch.Instance.UpdateItem(settings.needItemId, settings.needNum, false);
            RefreshNum();
            GetAwardsManager.Tip("growth_super_failed");
            return;
        }

        await Wait.For(done => FDUtils.ShowGetMonsterTipsPanel(monster, done));
        var skill = Dispatch.getNewSkillId;
        await Wait.For(done =>
            Panel_GetNewSkills.Offer(GetSkillType.SuperEvo, monster, skill == "" ? [] : [skill], done)
        );
        ClosePanel();
    }

    void ClosePanel() => this.BackToDetails(monsterInfo.hashId);
}
