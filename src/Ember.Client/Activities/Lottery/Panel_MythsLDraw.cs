using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>
/// Draws one mythical monster, which the server chooses: the player's first draw is free, every other costs diamonds.
/// It waits for the monster's record, which joins the team or the storage, and shows it.
/// </summary>
public sealed class Panel_MythsLDraw : UISingleton<Panel_MythsLDraw>
{
    const float Patience = 0.1f;

    [Bind]
    Node btn_buy = null!,
        btn_pan_again = null!,
        btn_back = null!,
        btn_return = null!,
        btn_shadow = null!,
        btn_OpenDirectBuyPanel = null!,
        lab_first = null!,
        root2 = null!;

    [Bind]
    Node rootView = null!;

    [Bind]
    Label lab_tips = null!,
        lab_price = null!,
        lab_MonName = null!;

    [Bind]
    MonsterStage monStage = null!;

    int cost;

    /// <summary>What the summons that waits for its reply cost.</summary>
    int paid;

    Routine? CheckCoroutine;

    static int RandomPrice => FDMythsDirectBuy.dic_directBuy[MythBuyType.Random].payout;

    public void Refreshlab()
    {
        var free = GlobleRecordDispatch.Instance.isFreeMythLDraw();
        cost = free ? 0 : RandomPrice;
        lab_first.Active = free;
        lab_tips.Text = LocalizationEx.Get(free ? "k1796" : "k1798");
        lab_price.Text = $"{cost}";
    }

    protected override void Start()
    {
        monStage.Panel = GameUIType.Panel_MythsLDraw;
        btn_buy.OnClick(StartLDrawCommon);
        btn_pan_again.OnClick(StartLDrawCommon);
        btn_back.OnClick(() =>
        {
            ShowView(result: false);
            Refreshlab();
        });
        btn_return.OnClick(this.Dismiss);
        btn_shadow.OnClick(this.Dismiss);
        btn_OpenDirectBuyPanel.OnClick(OpenDirectBuyPanel);
        Refreshlab();
        ShowView(result: false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UICore.Instance.ShowTips(false, "");
    }

    void ShowView(bool result)
    {
        rootView.Active = !result;
        root2.Active = result;
    }

    void StartLDrawCommon()
    {
        // The server gives no monster to a full storage, so nothing is paid for one here.
        if (CheckCoroutine is not null || GlobleInfoDispatch.Instance.globleInfoBean?.UpToLimit() == true)
            return;

        var role = RoleDispatch.Instance;
        if (cost != 0)
        {
            if (!role.isEnoughDiamond(cost, true))
                return;
            role.setDiamonds(-cost);
        }
        else
            GlobleRecordDispatch.Instance.setNotFreeMythsLDraw();
        paid = cost;
        cost = RandomPrice;
        lab_price.Text = $"{cost}";

        var draws = LDrawDispatch.Instance;
        (draws.monsterInfo, draws.mythRefused) = (null, false);
        draws.MythsBoxDiamondRequest();
        lab_MonName.Text = "";
        ShowView(result: true);
        monStage.Node.Active = false;
        CheckCoroutine = Run(CheckReultFinal());
    }

    /// <summary>Waits for this request's monster; a refusal ends the wait and goes back to the draw.</summary>
    async Routine CheckReultFinal()
    {
        var draws = LDrawDispatch.Instance;
        while (draws.monsterInfo is null && !draws.mythRefused)
        {
            UICore.Instance.ShowTips(true, LocalizationEx.Get("k2169"));
            await Wait.Seconds(Patience);
        }
        UICore.Instance.ShowTips(false, "");
        CheckCoroutine = null;
        if (draws.monsterInfo is { } monster)
            ShowRestult(monster);
        else
        {
            Log.Info("MythsBoxDiamond refused");
            GiveBack();
            GetAwardsManager.Tip("ld_refused");
            ShowView(result: false);
            Refreshlab();
        }
    }

    /// <summary>A refused summons took nothing on the server: the diamonds come back, or the free summons stays free.</summary>
    void GiveBack()
    {
        if (paid != 0)
            RoleDispatch.Instance.setDiamonds(paid);
        else if (GlobleRecordDispatch.Instance.globleRecord is { } record)
            record.m_ldraw_free = 0;
    }

    void ShowRestult(MonsterInfo monster)
    {
        monStage.Node.Active = true;
        monStage.Show(monster);
        lab_MonName.Text = monster.Species.GetName();
    }

    void OpenDirectBuyPanel()
    {
        this.Dismiss();
        UICore.Instance.DeletePanel(GameUIType.Panel_Backpack);
        UICore.Instance.LoadUI(GameUIType.Panel_MythsDirectBuy, fl: _ => Panel_Money.Instance?.Show(false));
    }
}
