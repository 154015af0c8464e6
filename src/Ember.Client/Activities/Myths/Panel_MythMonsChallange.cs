/*
 * Fills the challenge panel of one myth and handles its two main actions, buying an inspire and
 * beginning the battle. Awake reads the inspire prices, which InitChallangePanel and ShowInspires
 * need to work out what is left to buy. The counts live in MythsChalleDispatch, so the panel looks
 * them up by Cur_MythsId. A purchase is applied here at once and sent with an undo, which the
 * dispatch runs on a refusal before it calls Refresh.
 */
using System.Globalization;
using Ember.Client.Battle;
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Activities;

/// <summary>
/// The challenge of a mythical monster: its picture and story, and the inspires, each of which costs diamonds and
/// gives the team 5 % more HP for the next battle with it.
/// </summary>
public sealed class Panel_MythMonsChallange : OpenPanel<Panel_MythMonsChallange>
{
    /// <summary>The level at which every myth is met.</summary>
    public const int MythLevel = 100;

    /// <summary>
    /// Each myth's title and the story of its challenge. Every myth tells its own story: none borrows another's,
    /// as the water, soil and tower keepers once borrowed the wood and wind myths' lines.
    /// </summary>
    static readonly Dictionary<int, (string Title, string Story)> Texts = new()
    {
        [MythsIds.FireId] = ("k519", "k6043"),
        [MythsIds.WoodId] = ("k520", "k6044"),
        [MythsIds.WaterId] = ("k521", "k6045"),
        [MythsIds.WindId] = ("k522", "k6046"),
        [MythsIds.MachineId] = ("k523", "k6047"),
        [MythsIds.ThunderId] = ("k526", "k6147"),
        [MythsIds.SoilId] = ("k525", "k6048"),
        [MythsIds.FightId] = ("k527", "k6166"),
        [MythsIds.TimeSpaceId] = ("k524", "k6049"),
    };

    [Bind]
    MonsterStage stage = null!;

    [Bind]
    Label labTitle = null!,
        challangedGetNameLab = null!,
        currentUpAttributeLab = null!,
        LabRemInpserCount = null!,
        labInspirePrice = null!,
        haveDiamondLab = null!,
        MythsDes = null!;

    [Bind]
    Node beginChallange = null!,
        inspireBtn = null!,
        btnRules = null!,
        closeBtn = null!,
        inspireMask = null!;

    /// <summary>
    /// Indexed by the number of inspires already bought for the myth; its length is also the most
    /// that can be bought.
    /// </summary>
    List<int> InspirePrice = [];
    int inspireMax;
    /// <summary>
    /// Set together with the mask in ShowInspires, so it tells what was last shown and not the
    /// dispatch's present count.
    /// </summary>
    bool canInspire;

    public int Cur_MythsId { get; private set; }

    static MythsChalleDispatch Myths => MythsChalleDispatch.Instance;

    public void SetEnable(bool shown) => Node.Active = shown;

    public void InitChallangePanel(int MythsId, int inspiredCount)
    {
        // Set before anything else, because GetInspiredCost finds the count through this id.
        Cur_MythsId = MythsId;
        labInspirePrice.Text = "[b]" + GetInspiredCost();
        // A myth without a monster record or an entry in Texts leaves the picture and texts
        // untouched; its inspires are still shown.
        if (FixedDataMonster.Instance.GetBean(MythsId) is { } species && Texts.TryGetValue(MythsId, out var texts))
        {
            stage.Show(species, MythLevel);
            labTitle.Text = LocalizationEx.Get(texts.Title);
            challangedGetNameLab.Text = string.Format(
                CultureInfo.InvariantCulture,
                LocalizationEx.Get("k6041"),
                species.GetName()
            );
            MythsDes.Text = LocalizationEx.Get(texts.Story);
        }

        ShowInspires(inspiredCount);
    }

    /// <summary>Shows the inspires again, as after a refused one.</summary>
    public void Refresh() => ShowInspires(Myths.GetInspireCount(Cur_MythsId));

    /// <summary>
    /// Takes the price at the index of the count already bought. With three prices, a count of 2
    /// gives the third one, and a count of 3 gives 0 because nothing is left to buy.
    /// </summary>
    public int GetInspiredCost()
    {
        var n = Myths.GetInspireCount(Cur_MythsId);
        return n < InspirePrice.Count ? InspirePrice[n] : 0;
    }

    protected override void Awake()
    {
        InspirePrice = FDSetsAllServer.AllServerBean.inspire_price;
        inspireMax = InspirePrice.Count;
        beginChallange.OnClick(ClickBtnBeginChallange);
        inspireBtn.OnClick(ClickBtnInspire);
        closeBtn.OnClick(() =>
        {
            Click();
            this.Dismiss();
        });
        btnRules.OnClick(() =>
        {
            Click();
            UICore.Instance.LoadUI(GameUIType.Panel_MythChallRules);
        });
    }

    static void Click() => AudioManager.Instance.PlaySound(SoundType.Click);

    void ShowInspires(int count)
    {
        // Three inspires show 15%. The 5 must agree with MythsChalleDispatch.HpPerInspire, which
        // sets the bonus that the battle uses.
        currentUpAttributeLab.Text = $"[b]{count * 5}[/b]%";
        LabRemInpserCount.Text = $"[b]{inspireMax - count}[/b]";
        haveDiamondLab.Text = $"[b]{RoleDispatch.Diamonds}[/b]";
        // The price follows the count stored in the dispatch and not the argument, so a new count
        // must be stored before this method is called.
        labInspirePrice.Text = "[b]" + GetInspiredCost();
        canInspire = count < inspireMax;
        inspireMask.Active = !canInspire;
    }

    void ClickBtnInspire()
    {
        Click();
        if (!canInspire)
            return;

        var cost = GetInspiredCost();
        // Too few diamonds lead to the offer of the shop, with neither price nor count changed
        // yet.
        if (RoleDispatch.Diamonds < cost)
        {
            UIConfirmationBox.With(box =>
                box.Show(
                    LocalizationEx.Get("k8009"),
                    LocalizationEx.Get("k8062"),
                    LocalizationEx.Get("k8007"),
                    OpenDiamondShop,
                    null
                )
            );
            return;
        }

        var (myth, n) = (Cur_MythsId, Myths.GetInspireCount(Cur_MythsId));
        // The count has just been read again from the dispatch, since canInspire is only as fresh
        // as the last ShowInspires.
        if (n >= inspireMax)
        {
            AudioManager.Instance.PlaySound(SoundType.UnClick);
            return;
        }

        // Price and count change before the request goes out, so a second tap already pays the
        // next price without waiting for the first reply.
        RoleDispatch.Instance.setDiamonds(-cost);
        Myths.UpdateInspireCount(myth, n + 1);
        ShowInspires(n + 1);
        Myths.MythsInspireRequest(
            myth,
            // Refusals come back in order; each takes back its own step, so two refused inspires leave none.
            () =>
            {
                // Uses the cost and myth captured at the tap, so the right price and count are
                // undone even if the panel shows another price or myth by then.
                RoleDispatch.Instance.setDiamonds(cost);
                Myths.UpdateInspireCount(myth, Math.Max(0, Myths.GetInspireCount(myth) - 1));
            }
        );
    }

    void OpenDiamondShop()
    {
        Panel_Money.Instance?.Show(true);
        this.GiveWayTo<Component>(GameUIType.Panel_Shop_Purchase);
    }

    void ClickBtnBeginChallange()
    {
        Click();
        // Copied so that the callbacks reset the myth of this battle, whatever Cur_MythsId holds
        // when it ends.
        var myth = Cur_MythsId;
        // Won or lost, the battle uses up the inspires, and the next challenge starts again from
        // the first price.
        BattleResultHandler.lostBattle = () => Myths.UpdateInspireCount(myth, 0);
        BattleResultHandler.winBattle = () => Myths.UpdateInspireCount(myth, 0);
        var battles = BattleManager.Instance;
        // Needs a monster record for the myth; the way in from the map checks for one before it
        // opens this panel.
        var intro = battles.generVSMonsterInfo(FixedDataMonster.Instance.GetBean(myth)!);
        // The dispatch sends the battle request once no inspire awaits its reply, after raising
        // each monster's other_scale: two inspires give 1 + 2 * 0.05 = 1.1.
        Myths.MythsBattleRequest(myth);
        battles.EnterFighting(
            FDUtils.GetFightSceneByMyths(myth),
            intro,
            battles.OpenVSAnimation,
            GameUIType.Panel_Battle
        );
        this.Dismiss();
    }
}
