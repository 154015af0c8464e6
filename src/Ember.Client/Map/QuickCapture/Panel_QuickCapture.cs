/*
 * Runs the quick capture panel of one area, from paying to meet its monsters to marking each as
 * captured or defeated. Opening it stores the area; the meet button pays and sends a request, and
 * the answer comes back through ShowYuGuai, which lays the cells out one after another. Capture
 * and defeat share Handle, which pays, sends and then marks the same cells. The cell list and the
 * handled flag together tell whether monsters still wait, and that decides both whether they can
 * be handled and whether leaving needs a confirmation.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Meets an area's wild monsters from the world map, to capture or defeat them all at once.</summary>
public sealed class Panel_QuickCapture : UISingleton<Panel_QuickCapture>
{
    const float CellSeconds = 0.1f;

    readonly List<YugaiMonItem> listItem = [];

    [Bind]
    Node panel = null!,
        parents = null!,
        prefab = null!;

    [Bind]
    Button btnClose = null!,
        btn_yuguai = null!,
        btn_buzhuo = null!,
        btn_bujisha = null!;

    [Bind]
    Label title = null!,
        lab_tips = null!,
        lab_costphy = null!,
        lab_cost1 = null!,
        lab_cost2 = null!,
        lab_cost3 = null!;

    GameAreaType gameArea;
    /// <summary>
    /// Set once a capture or defeat is sent, and reset only when new monsters are shown; with an
    /// empty list it has no effect on HasUnhandled.
    /// </summary>
    bool isHandlerYuGuai;
    /// <summary>
    /// The running layout, kept so that MarkEach can wait for its end.
    /// </summary>
    Routine? cor_yuguai;

    static QuickCapturePrices Prices => QuickCapturePrices.Of(FDSetsAllServer.AllServerBean);
    static QuickCaptureDispatch Server => QuickCaptureDispatch.Instance;

    bool HasUnhandled => listItem.Count > 0 && !isHandlerYuGuai;

    public void initData(GameAreaType area)
    {
        Panel_Map.Instance?.HideOtherBtn(false);
        Panel_Money.Instance?.Show(true);
        AfterLeaving(
            "k2105",
            () =>
            {
                ClearData();
                gameArea = area;
                title.Text = FDAreaName.Instance.getAreaName(area);
                panel.Active = lab_tips.Node.Active = true;
            }
        );
    }

    public void ShowYuGuai(List<string> AIIds)
    {
        // Has to come before LayOut is started, because it stops the panel's routines.
        ClearData();
        // A hint to light the lantern first would lie on the monsters that the light brings.
        GetAwardsManager.DropTips();
        (lab_tips.Node.Active, isHandlerYuGuai) = (false, false);
        cor_yuguai = Run(LayOut(AIIds));
    }

    protected override void Start()
    {
        (lab_costphy.Text, lab_cost1.Text) = ($"{Prices.Stamina}", $"{Prices.Meet}");
        (lab_cost2.Text, lab_cost3.Text) = ($"{Prices.Capture}", $"{Prices.Defeat}");
        btnClose.OnClick(() => AfterLeaving("k2102", ClosePanel));
        btn_yuguai.OnClick(ClickYuGuai);
        btn_buzhuo.OnClick(ClickBuzhuo);
        btn_bujisha.OnClick(ClickJisha);
    }

    /// <summary>Asks first, when monsters that were paid for would be let go.</summary>
    void AfterLeaving(string questionKey, Action then)
    {
        // On confirmation the combined delegate runs the given action first and the notice to the
        // server second. With nothing waiting, the action runs at once and no notice is sent.
        if (HasUnhandled)
            UIConfirmationBox.With(box =>
                box.Show(Localization.Get(questionKey), then + Server.NoHandlerCloseRequest, null)
            );
        else
            then();
    }

    void ClickYuGuai()
    {
        // Stamina is checked before the payment, so a lack of it costs no diamonds.
        if (!RoleDispatch.Instance.isEnoughPhysic(Prices.Stamina, true))
            ClosePanel();
        else if (FDUtils.Payout(PayType.Diamond, Prices.Meet, true))
        {
            Server.YuGuaiRequest(gameArea);
            RoleDispatch.Instance.updatePhysical(-Prices.Stamina);
        }
    }

    void ClickBuzhuo()
    {
        // An absent globleInfoBean yields null, which differs from true, so only a limit known to
        // be reached blocks the capture.
        if (CanHandle() && GlobleInfoDispatch.Instance.globleInfoBean?.UpToLimit() != true)
            Handle(Prices.Capture, Server.BuZhuoRequest, cell => cell.ShowCaptured());
    }

    void ClickJisha()
    {
        if (CanHandle())
            Handle(Prices.Defeat, Server.JiBaiRequest, cell => cell.ShowKilled());
    }

    bool CanHandle()
    {
        // An empty list gives k2103, monsters already dealt with give k2104.
        if (!HasUnhandled)
            GetAwardsManager.Tip(listItem.Count == 0 ? "k2103" : "k2104");
        return HasUnhandled;
    }

    void Handle(int price, Action request, Action<YugaiMonItem> mark)
    {
        if (!FDUtils.Payout(PayType.Diamond, price, true))
            return;

        request();
        // Set before the marks are played, so a second press during them is refused and cannot pay
        // twice.
        isHandlerYuGuai = true;
        Run(MarkEach(mark));
    }

    async Routine LayOut(List<string> AIIds)
    {
        foreach (var id in AIIds)
        {
            if (FDMonsterAI.Instance.GetWildBean(id) is not { } wild)
            {
                // An unknown id ends the whole layout; the cells already added stay in the list
                // and can be handled.
                Log.Error("错误的AIId：" + id);
                return;
            }

            var cell = prefab.Clone(parents).Require<YugaiMonItem>();
            cell.Node.Active = true;
            cell.UpdateItem(wild.monsterId);
            listItem.Add(cell);
            await Wait.Seconds(CellSeconds);
        }
    }

    async Routine MarkEach(Action<YugaiMonItem> mark)
    {
        // A press may come while cells are still being added, and a list that grows during the
        // foreach would make it throw. No layout, or a finished one, passes at once.
        await Wait.Until(() => cor_yuguai is not { IsRunning: true });
        foreach (var cell in listItem)
        {
            mark(cell);
            await Wait.Seconds(CellSeconds);
        }
    }

    void ClosePanel()
    {
        Panel_Map.Instance?.HideOtherBtn(true);
        Panel_Money.Instance?.Show(false);
        panel.Active = false;
        ClearData();
    }

    void ClearData()
    {
        // The routines go first, since LayOut and MarkEach would otherwise resume on destroyed
        // cells or a changed list.
        StopRoutines();
        listItem.ForEach(cell => cell.Node.DestroyNow());
        listItem.Clear();
    }
}
