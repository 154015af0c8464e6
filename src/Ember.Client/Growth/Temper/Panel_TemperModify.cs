/*
 * Trades a temper card and coins for a rolled temper. The player first picks a card row;
 * ClickChange then takes the payment and sends the request, and the reply comes back through the
 * dispatcher's TemperRolled event to OnRolled. A rolled temper is kept in new_temper while the
 * player chooses between ClickReplaceTemper and ClickCancelTemper, which both report the choice to
 * the server. A refusal returns the payment instead.
 */
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Growth;

/// <summary>
/// Spends a temper card and coins on a new temper, which the server rolls and the player then accepts or drops. It
/// lies over the details, which the accepted temper refreshes.
/// </summary>
public sealed class Panel_TemperModify : UISingleton<Panel_TemperModify>, IGrowthPanel
{
    [Bind]
    MonsterStage stage = null!;

    [Bind]
    Label labTemper = null!,
        lab_Temper_tuijian = null!,
        lab_card_des = null!,
        lab_price = null!,
        lab_mon_temper = null!,
        lab_new_temper = null!,
        lab_old_temper = null!;

    [Bind]
    Grid parents = null!;

    [Bind]
    Button btnChange = null!,
        btnReplace = null!,
        btnCancel = null!,
        btnClose = null!;

    [Bind]
    Node PnlTemperReplace = null!,
        shadow = null!;

    MonsterInfo mon_info = null!;
    /// <summary>
    /// The row of the chosen card, or null while none is chosen; ClickChange won't pay without it.
    /// </summary>
    UITemperNode? cur_node;

    /// <summary>The temper rolled, or -1 while none waits.</summary>
    public int new_temper { get; private set; } = -1;

    /// <summary>A roll has been paid for and its temper not yet come: a second press would pay again.</summary>
    bool rolling;

    static int Price => FDSetsAllServer.AllServerBean.RandomTemperCost;

    public void Open(MonsterInfo monster) => InitPanel(monster);

    public void InitPanel(MonsterInfo monster)
    {
        mon_info = monster;
        stage.Show(monster);
        RefreshTemper();
        InitData();
    }

    /// <summary>
    /// Reads mon_info, so InitPanel must have run. It also serves as the TemperConfirmed handler,
    /// which redraws the page when a confirmation arrives.
    /// </summary>
    public void RefreshTemper()
    {
        labTemper.Text = $"{mon_info.GetTemperName()}({mon_info.getTemperDesc()})";
        lab_Temper_tuijian.Text = $"{mon_info.getRecTemper()}({mon_info.getRecTemperDesc()})";
        stage.Show(mon_info);
    }

    public void ShowNewTemper(int temper)
    {
        new_temper = temper;
        PnlReplaceTemperState(true);
        lab_mon_temper.Text = Localization.Format("k8289", mon_info.getNickName());
        var name = FDTemperRev.Instance.GetName(temper);
        var effects = FDTemperRev.Instance.GetTemperDes(temper);
        // Both effects are shown only when the list has at least two entries; a null or shorter
        // list gets the k63026 text after the name instead.
        lab_new_temper.Text = effects is { Count: >= 2 }
            ? $"[b][107C99FF]{name}[-] {effects[0]} {effects[1]}"
            : $"[b][107C99FF]{name}[-] [52C316FF]{Localization.Get("k63026")}[-]";
        lab_old_temper.Text = Localization.Format("k82890", mon_info.GetTemperName());
    }

    /// <summary>
    /// The replace prompt and the main page exclude each other: true shows the prompt and hides
    /// root, false does the reverse.
    /// </summary>
    public void PnlReplaceTemperState(bool state) => (PnlTemperReplace.Active, root.Active) = (state, !state);

    protected override void Awake()
    {
        btnClose.OnClick(this.Dismiss);
        shadow.OnClick(this.Dismiss);
        btnChange.OnClick(ClickChange);
        btnReplace.OnClick(ClickReplaceTemper);
        btnCancel.OnClick(ClickCancelTemper);
        MDetailsDispatch.Instance.TemperRolled += OnRolled;
        MDetailsDispatch.Instance.TemperConfirmed += RefreshTemper;
    }

    protected override void Start()
    {
        lab_card_des.Text = "";
        lab_price.Text = $"{Price}";
    }

    /// <summary>
    /// Drops the choice before the rows are filled again, since each row starts unselected. With no
    /// cards in the table the grid is filled from an empty list.
    /// </summary>
    void InitData()
    {
        cur_node = null;
        parents.Fill(
            FixedDataItem.Instance.GetListBeans(ItemType.Equip7, ConSubType.CharacterCard) ?? [],
            (UITemperNode row, ItemBean card) =>
            {
                row.UpdatePanel(card);
                row.ChangeBtnState(false);
                row.btnSel.OnClick(() => RefreshSelCard(row));
            }
        );
    }

    void RefreshSelCard(UITemperNode node)
    {
        // The old row is released before the new one is marked, so at most one row is selected at
        // a time.
        cur_node?.ChangeBtnState(false);
        cur_node = node;
        lab_card_des.Text = $"[b]{node.itemBean.getDesc()}";
        node.ChangeBtnState(true);
    }

    void ClickChange()
    {
        if (rolling)
            return;
        if (cur_node is not { } node)
        {
            GetAwardsManager.Tip("k2030");
            return;
        }

        var card = node.itemBean.hashId;
        // The card is checked before Payout is reached, so a player without the card is not
        // charged coins.
        if (!Items.BackPackDispatch.Instance.isEnoughCount(card, 1, true) || !FDUtils.Payout(PayType.Coin, Price, true))
            return;

        Items.BackPackDispatch.Instance.UpdateItem(card, -1, false);
        node.RefrehCount();
        // Set before the request goes out, because OnRolled ignores a reply that finds it false.
        rolling = true;
        MDetailsDispatch.Instance.UseTemperCardRequest(mon_info.hashId, card);
    }

    void OnRolled(int? temper)
    {
        // Lets one reply through for each payment; without this check a stray refusal would give
        // back a card and coins that were not spent.
        if (!rolling)
            return;

        rolling = false;
        if (temper is { } rolled)
        {
            ShowNewTemper(rolled);
            return;
        }

        // Refused: the card and the coins come back.
        if (cur_node is { } node)
        {
            Items.BackPackDispatch.Instance.UpdateItem(node.itemBean.hashId, 1, false);
            node.RefrehCount();
        }
        RoleDispatch.Instance.setCoins(Price);
        GetAwardsManager.Tip("growth_refused");
    }

    void ClickReplaceTemper()
    {
        // With -1 no temper is waiting, and the monster keeps the one it has. Otherwise the new
        // temper is set locally at once, so RefreshTemper below shows it without waiting for the
        // server.
        if (new_temper != -1)
            mon_info.setTemper(new_temper);
        new_temper = -1;
        PnlReplaceTemperState(false);
        // "1" accepts the roll; the cancel button sends "0" to drop it.
        MDetailsDispatch.Instance.UseConfirmTemperRequest("1");
        RefreshTemper();
    }

    void ClickCancelTemper()
    {
        new_temper = -1;
        PnlReplaceTemperState(false);
        MDetailsDispatch.Instance.UseConfirmTemperRequest("0");
    }

    /// <summary>
    /// The dispatcher holds these handlers, so leaving them on would let later replies call a
    /// destroyed panel.
    /// </summary>
    protected override void OnDestroy()
    {
        MDetailsDispatch.Instance.TemperRolled -= OnRolled;
        MDetailsDispatch.Instance.TemperConfirmed -= RefreshTemper;
        base.OnDestroy();
    }
}
