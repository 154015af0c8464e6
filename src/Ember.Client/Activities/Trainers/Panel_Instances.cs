/*
 * Drives the trainer instances as one screen with two views, the list of locations and the
 * trainers of one of them. Start wires the buttons and opens a location; ShowTrainers then sets
 * the location, the trainer and the star total, and RefreshFubenDetail draws the chosen trainer
 * from the NPC records and challenge counts. Challenge, SaodangCommon, Reset and OpenBox act on
 * that stored selection and do nothing without one. The rows call back through SelectLocation and
 * SelectTrainer, and the star box panel through GetLocation and initRewardState.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Map;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Client.Activities;

/// <summary>
/// The trainer instances: the locations the player has been to, and at each its trainers, to challenge again,
/// to sweep once three stars are won, to reset when their challenges are used up, and the three star boxes.
/// </summary>
public sealed class Panel_Instances : UISingleton<Panel_Instances>
{
    /// <summary>The challenges shown for a trainer without a limit.</summary>
    const int Unlimited = 10;

    /// <summary>
    /// In the order of the three reward buttons; initRewardState adds "_open" to the name of a
    /// claimed box, so both sprites must exist under these names.
    /// </summary>
    static readonly string[] ShutBoxes = ["chest_wood", "chest_steel", "chest_gold"];

    [Bind]
    Node btnClose = null!,
        btnHelp = null!,
        btn_backLocation = null!,
        pnl_location = null!,
        pnl_trainer = null!,
        pnl_beat = null!,
        pnl_no_beat = null!,
        btnReset = null!,
        btnChallenge = null!,
        btnSaoDang = null!,
        btnSaoDangMore = null!,
        btnReward1 = null!,
        btnReward2 = null!,
        btnReward3 = null!,
        list_stars = null!;

    [Bind]
    ListView parents = null!;

    [Bind]
    CurLocation cur_location = null!;

    [Bind]
    Label lab_cost_physical = null!,
        lab_get_exp = null!,
        lab_name = null!,
        lab_challenge_count = null!,
        npc_pos = null!,
        lab_count_star = null!;

    [Bind]
    Image trainer_icon = null!;

    [Bind]
    Bar progressBar = null!;

    [Bind]
    Stack mons = null!,
        rewards = null!;

    /// <summary>
    /// Null until ShowTrainers first runs; the trainer below can be null even after that, when a
    /// location has no trainers.
    /// </summary>
    Fub1LocBean? itemLoc;
    int have_star;
    Fub1TrainerBean? my_itemTrainer;
    int my_star = -1;
    /// <summary>
    /// The number of wins the sweep-all button asks for; it is set to Unlimited, not -1, for a
    /// trainer without a limit or a recorded count.
    /// </summary>
    int shengyu_challenge_count;

    [Bind]
    ListView locList = null!;

    ListView locations => locList;

    public Fub1TrainerBean? GetTrainerBean() => my_itemTrainer;

    public Fub1LocBean? GetLocation() => itemLoc;

    public void ShowPanel(bool state)
    {
        Node.Active = state;
        Panel_Money.Instance?.Show(state);
    }

    /// <summary>After a won battle: the stars come from the records of the NPCs, which the win has updated.</summary>
    public void RefreshStar()
    {
        if (itemLoc is null)
            return;

        // Keeps the trainer selected, so a win does not move the selection back to the first one.
        ShowTrainers(itemLoc, keep: my_itemTrainer);
    }

    public void SelectLocation(ItemLocation row)
    {
        if (row.locationBean is { } location)
            ShowTrainers(location, keep: null);
    }

    public void SelectTrainer(ItemTrainer row)
    {
        if (row.trainerBean is { } trainer)
        {
            // Set before the refresh, because the row callback given in ShowTrainers compares each
            // trainer with this field to place the highlight.
            my_itemTrainer = trainer;
            parents.Refresh();
            RefreshFubenDetail();
        }
    }

    public void initRewardState()
    {
        var flags = itemLoc is null ? null : FBTrainerDispatch.Instance.GetRewardsState(itemLoc.areaCategory);
        Node[] buttons = [btnReward1, btnReward2, btnReward3];
        // Without a location or any recorded flags all three boxes are drawn shut.
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].Require<Image>().SpriteName = ShutBoxes[i] + (flags?[i] == true ? "_open" : "");
    }

    /// <param name="one">One win, or all the challenges left.</param>
    public void SaodangCommon(bool one)
    {
        if (my_itemTrainer is not { } trainer)
            return;

        // With 4 challenges left, the sweep-all button gives n = 4, and both the cost and the
        // count below are for all four.
        var n = one ? 1 : shengyu_challenge_count;
        if (my_star < 3)
        {
            GetAwardsManager.Tip("k1974");
            return;
        }

        var cost = trainer.cost_physical * n;
        var role = RoleDispatch.Instance;
        if (!role.isEnoughPhysic(cost, true))
            return;

        var counts = FBTrainerDispatch.Instance;
        // Read before the count is raised, since takeBack needs the old value to undo a refused
        // sweep.
        var before = counts.GetChallengeCount(trainer.areaCategory, trainer.trainer_key);
        // A limit of -1 means no limit, so no count is raised and the number shown stays as it is.
        if (trainer.challange_count != -1)
        {
            var count = FBTrainerDispatch.Instance.UpdateChallengeCount(
                trainer.areaCategory,
                trainer.trainer_key,
                n,
                trainer.challange_count
            );
            // The update answers -1 when it does not accept the extra challenges; leaving here
            // means no physical has been spent yet.
            if (count == -1)
            {
                GetAwardsManager.Tip("k1975");
                return;
            }
            // The update returns the new used count: a limit of 5 with 3 now used shows 2 left.
            ShowLeft(trainer.challange_count - count);
        }

        // Spent before the server answers; takeBack returns the same amount and restores the old
        // count.
        role.updatePhysical(-cost);
        counts.SaoDangRequest(
            trainer,
            n,
            takeBack: () =>
            {
                role.updatePhysical(cost);
                counts.RestoreChallengeCount(trainer.areaCategory, trainer.trainer_key, before);
                // The player may have chosen another trainer before the refusal arrives, and that
                // trainer's numbers must not be overwritten. A recorded count of -1 is taken as
                // none used.
                if (my_itemTrainer == trainer && trainer.challange_count != -1)
                    ShowLeft(trainer.challange_count - Math.Max(before, 0));
            }
        );
        // The size depends on the number of wins, not on the rewards, so the window can be laid
        // out before they arrive.
        UICore.Instance.LoadUI<Panel_SaodangRewards>(GameUIType.Panel_SaodangRewards, panel => panel.SetWindowSize(n));
    }

    protected override void Start()
    {
        // Found now, while it shows: a challenge hides it.
        _ = Instance;
        btnClose.OnClick(() =>
        {
            this.Dismiss();
            Panel_Money.Instance?.Show(false);
        });
        btnHelp.OnClick(() => Panel_HelpTips.Open("k2098"));
        btn_backLocation.OnClick(() =>
        {
            pnl_location.Active = true;
            pnl_trainer.Active = false;
            locations.Refresh();
        });
        btnChallenge.OnClick(Challenge);
        btnSaoDang.OnClick(() => SaodangCommon(true));
        btnSaoDangMore.OnClick(() => SaodangCommon(false));
        btnReset.OnClick(Reset);
        btnReward1.OnClick(() => OpenBox(0));
        btnReward2.OnClick(() => OpenBox(1));
        btnReward3.OnClick(() => OpenBox(2));

        var all = FDFuben1.Instance.getLocations().Values.ToList();
        locations.Fill(all, (ItemLocation row, Fub1LocBean location) => row.initData(location));
        // Opens the last visited location in table order, not the one visited most recently: with
        // the first and third of five visited, the third opens. With none visited it falls back to
        // the first.
        var visited =
            all.LastOrDefault(location => MapRecordDispatch.Instance.Arrived(location.active_area))
            ?? all.FirstOrDefault();
        if (visited is not null)
            ShowTrainers(visited, keep: null);
    }

    void ShowTrainers(Fub1LocBean location, Fub1TrainerBean? keep)
    {
        itemLoc = location;
        pnl_location.Active = false;
        pnl_trainer.Active = true;
        var trainers = FDFuben1.Instance.getTrainerByLoc(location.areaCategory) ?? [];
        // The trainer to keep counts only if it belongs to this location; otherwise the first is
        // chosen, or null when the list is empty. This precedes the fill, whose callback compares
        // against it.
        my_itemTrainer = keep is not null && trainers.Contains(keep) ? keep : trainers.FirstOrDefault();
        parents.Fill(
            trainers,
            (ItemTrainer row, Fub1TrainerBean trainer) =>
            {
                row.initData(trainer);
                row.Selected = trainer == my_itemTrainer;
            }
        );
        parents.ResetPosition();
        // Summed afresh from the NPC records; OpenBox later compares this stored total with the
        // stars a box needs.
        have_star = ItemLocation.StarsOf(location);
        cur_location.initData(location, have_star);
        RefreshFubenDetail();
        lab_count_star.Text = $"[b]{have_star}/{location.GetMaxStar()}";
        // The cast keeps the fraction: 6 of 12 stars gives 0.5.
        progressBar.Value = (float)have_star / location.GetMaxStar();
        initRewardState();
    }

    void RefreshFubenDetail()
    {
        // With no trainer chosen, the detail area keeps what it showed before.
        if (my_itemTrainer is not { } trainer)
            return;

        parents.Refresh();
        my_star = MapNPCDispatch.Instance.GetNPCState(trainer.mapType, trainer.gameAreaType, trainer.trainer_key);
        trainer_icon.Sprite = Pictures.Get(trainer.trainer_icon);
        StarRow.Light(list_stars, my_star);
        var used = FBTrainerDispatch.Instance.GetChallengeCount(trainer.areaCategory, trainer.trainer_key);
        // A negative count means nothing is recorded. Together with no limit it shows the
        // unlimited text and skips ShowLeft, which would otherwise work from the limit of -1.
        if (used < 0 && trainer.challange_count == -1)
        {
            shengyu_challenge_count = Unlimited;
            ShowButtons(reset: false);
            lab_challenge_count.Text = Format("k18300", LocalizationEx.Get("k1833"));
        }
        else
            ShowLeft(trainer.challange_count - Math.Max(used, 0));
        lab_get_exp.Text = Format("k1828", trainer.get_exp);
        lab_cost_physical.Text = Format("k1829", trainer.cost_physical);
        lab_name.Text = "[b]" + LocalizationEx.Get(trainer.trainer_key);

        var beaten = my_star >= 0;
        pnl_beat.Active = beaten;
        pnl_no_beat.Active = !beaten;
        trainer_icon.Color = beaten ? Color.White : ItemTrainer.Shadowed;
        // Runs after the challenge count has been shown, because ShowButtons would turn these
        // buttons on again.
        if (!beaten)
        {
            // The server refuses a rematch with a trainer not yet beaten, so the panel offers none.
            btnChallenge.Active = btnSaoDang.Active = btnSaoDangMore.Active = btnReset.Active = false;
            npc_pos.Text = Format("k1970", FDAreaName.Instance.getAreaName(trainer.gameAreaType));
            return;
        }

        // OfType drops the ids for which no monster was found, so the row can be shorter than the
        // id list.
        var team = trainer.fight_monIds.Select(FDMonsterAI.Instance.GetFixedBean).OfType<MonAIFixedBean>();
        mons.Fill(
            team,
            (ItemBatMons cell, MonAIFixedBean monster) => cell.Show($"{monster.monsterId}", monster.mon_lv)
        );
        rewards.Fill(
            trainer.rewards,
            (ItemRewards cell, KeyValuePair<string, int> reward) => cell.initData(reward.Key, reward.Value)
        );
    }

    /// <summary>
    /// Keeps the stored number, both labels and the choice of buttons in step, so a changed count
    /// should go through here. Exactly 0 left swaps the challenge and sweep buttons for the reset
    /// button.
    /// </summary>
    void ShowLeft(int left)
    {
        shengyu_challenge_count = left;
        lab_challenge_count.Text = Format("k1830", left);
        ShowButtons(reset: left == 0);
        btnSaoDangMore.Find("Label")!.Require<Label>().Text = Format("k1972", left);
    }

    void ShowButtons(bool reset)
    {
        btnReset.Active = reset;
        btnChallenge.Active = btnSaoDang.Active = btnSaoDangMore.Active = !reset;
        // The unlimited case does not go through ShowLeft, so the sweep-all label gets its number
        // here.
        if (!reset && my_itemTrainer is { challange_count: -1 })
            btnSaoDangMore.Find("Label")!.Require<Label>().Text = Format("k1972", Unlimited);
    }

    void Challenge()
    {
        // Only tests that the physical is enough; nothing is deducted in this method.
        if (my_itemTrainer is not { } trainer || !RoleDispatch.Instance.isEnoughPhysic(trainer.cost_physical, true))
            return;

        var used = FBTrainerDispatch.Instance.GetChallengeCount(trainer.areaCategory, trainer.trainer_key);
        // A limit of -1 passes whatever the count is, and an unrecorded count of -1 passes under
        // any limit of 0 or more.
        if (trainer.challange_count == -1 || used < trainer.challange_count)
        {
            // Hidden, not dismissed, so the selection is still there for RefreshStar after the
            // battle.
            ShowPanel(false);
            FBTrainerDispatch.Instance.ChallangeRequest(trainer);
        }
        else
            GetAwardsManager.Tip("k1976");
    }

    void Reset()
    {
        if (my_itemTrainer is not { } trainer)
            return;

        var dispatch = FBTrainerDispatch.Instance;
        var price = FDFuben1.Instance.GetResetCost(trainer.areaCategory, trainer.trainer_key);
        var limit = GlobleInfo2Dispatch.Instance.GetMaxVIPLimit(VIP_Privilege.ResetFuben);
        var bought = dispatch.GetResetCount(trainer.areaCategory, trainer.trainer_key);
        // The number of resets depends on the VIP level. At the limit, a player of the highest
        // level is just told so, while others are offered a purchase.
        if (bought >= limit)
        {
            if (FixedDataPurchaseItems.Instance.IsMaxVIPLV())
                UIConfirmationBox.Tell("k19951");
            else
                FDUtils.AskVIPPurchase("k19950");
            return;
        }

        // The price and the resets left are worked out before the box opens, and the confirmation
        // charges that same price.
        UIConfirmationBox.With(box =>
            box.Show(
                string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k2039"), price, limit - bought),
                () =>
                {
                    // Tested from left to right: the reset is counted only once the diamonds are
                    // paid, and the challenges are cleared only once the reset is counted. The
                    // display and the request need all three to succeed.
                    if (
                        !FDUtils.Payout(PayType.Diamond, price, true)
                        || !dispatch.UpdateResetCount(trainer.areaCategory, trainer.trainer_key, limit)
                        || !dispatch.ResetChallengeCount(trainer.areaCategory, trainer.trainer_key)
                    )
                        return;

                    ShowLeft(trainer.challange_count);
                    Log.Info("发送重置请求");
                    dispatch.ResetCountRequest(trainer);
                },
                null
            )
        );
    }

    void OpenBox(int index)
    {
        if (itemLoc is not { } location)
            return;

        // The stars are tested first, so 9 stars against a box that needs 12 is NotReached
        // whatever the flags say. Missing flags count as unclaimed and give Receive.
        var state =
            have_star < location.star_count[index] ? RwState.NotReached
            : FBTrainerDispatch.Instance.GetRewardsState(location.areaCategory)?[index] == true ? RwState.HaveReceived
            : RwState.Receive;
        UICore.Instance.LoadUI<Panel_GetStageRewardCom>(
            GameUIType.Panel_GetStageRewardCom,
            panel => panel.initPanel(index, state)
        );
    }

    static string Format(string key, object value) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get(key), value);
}
