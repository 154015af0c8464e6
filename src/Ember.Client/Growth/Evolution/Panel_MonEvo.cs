/*
 * Sets a monster beside its next species, checks the conditions and plays the evolution.
 * RefreshPanel works out the stone and dawn flags that ClickEvo tests. When they pass, the request
 * and the EvolutionEfftct routine start together; the routine plays the effect, swaps the pictures
 * and then waits for MonEvoDispatch.Evolved before it names the outcome. Only after that does
 * ClickContinue respond, giving way to the details and offering the new skills.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Growth;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Client.Growth;

/// <summary>
/// Evolves a monster into its line's next species. The level and dawn level are tested here and the element stones
/// counted; the server takes the stones. The effect plays at once, and ends with what the reply said.
/// </summary>
public sealed class Panel_MonEvo : UISingleton<Panel_MonEvo>, IGrowthPanel
{
    /// <summary>
    /// Seconds from the start of the effect until the new species' picture replaces the old one.
    /// </summary>
    const float SwapAfter = 2.5f;
    /// <summary>
    /// A share of the effect's duration, not seconds: an effect of 5 seconds sounds its end at 4.
    /// </summary>
    const float EndSoundAt = 0.8f;

    [Bind]
    Button btnBack = null!,
        BtnEvo = null!;

    [Bind]
    MonsterStage tex_before = null!,
        tex_after = null!;

    [Bind]
    Label lab_evo_tips = null!,
        lab_evo_tiaojian = null!,
        lab_evo_success_tips = null!;

    [Bind]
    Grid stones = null!;

    [Bind]
    Node stonesWord = null!;

    [Bind]
    Node pnl_evo = null!,
        mask = null!,
        labContinue = null!;

    [Bind]
    MonsterStage tex_old = null!,
        tex_evo = null!;

    [Bind]
    Effect evolution = null!;

    List<string> evo_stones = [];
    MonsterInfo mon_info_before = null!;
    MonsterBean monBean_before = null!,
        monBean_after = null!;
    MonEvoLimitBean evoLimitBean = null!;
    /// <summary>
    /// The first two are worked out by RefreshPanel and only read by ClickEvo; canclick belongs to
    /// the effect and holds back the click that leaves it.
    /// </summary>
    bool evo_stone_enough = true,
        dawn_lv_enough = true,
        canclick;

    public string mon_hashId => mon_info_before.hashId;

    /// <summary>
    /// The monster must have a next species, since the result is passed on without a null check.
    /// </summary>
    public void Open(MonsterInfo monster) => InitPanel(monster.hashId, monster.GetNextEvo(monster.Species)!);

    public void InitPanel(string hashId, MonsterBean after)
    {
        mon_info_before = MonMainInfoDispatch.Instance.GetMonster(hashId)!;
        (monBean_before, monBean_after) = (mon_info_before.Species, after);
        tex_before.Show(mon_info_before);
        tex_after.Show(after);
        lab_evo_tips.Text = "[b]" + Localization.Format("k1949", monBean_before.evolveLevel);
        RefreshPanel();
    }

    /// <summary>The conditions anew, as after the item exchange.</summary>
    public void RefreshPanel()
    {
        evoLimitBean = FDMonEvoLimit.dic_EvoLimit[monBean_before.evolved][monBean_before.rare];
        // One cell is drawn per element, and each needs the full number of stones: with 10 needed,
        // a monster of two elements takes 10 of each kind.
        var elements = mon_info_before.isTwoAttr()
            ? new[] { monBean_before.attribute1, mon_info_before.getAttri2() }
            : [monBean_before.attribute1];
        // Must be reset before the fill, because the cells can only lower it. With 10 needed and
        // 12 and 4 held, it stays true after the first cell and turns false at the second. When no
        // stones are needed no cell runs, and it stays true.
        evo_stone_enough = true;
        // The first evolution of a common monster takes no stone, and shows none.
        stonesWord.Active = evoLimitBean.needStoneNum > 0;
        stones.Fill(
            evoLimitBean.needStoneNum == 0 ? [] : elements,
            (ItemIcon cell, int element) =>
            {
                // Elements count from 1 and the list from 0, so element 3 takes the third id, at
                // index 2. This relies on the ids being in element order.
                var stone = evo_stones.ElementAtOrDefault(element - 1) ?? "";
                var held = BackPackDispatch.Instance.GetItemCount(stone);
                var need = evoLimitBean.needStoneNum;
                evo_stone_enough &= held >= need;
                cell.Show(stone, held < need ? $"[FF0000]{held}[-]/{need}" : $"{held}/{need}");
                // RefreshPanel is handed on so that the counts and flags can be worked out again
                // after an exchange.
                cell.OnClick(() => StoneExchange.Open(stone, RefreshPanel));
            }
        );

        var lines = new List<string>();
        if (evoLimitBean.lv_intimacy != 0)
        {
            var colour = mon_info_before.lv_intimacy < evoLimitBean.lv_intimacy ? "FF0000" : "18DB42FF";
            lines.Add(
                Localization.Format("k1951", evoLimitBean.lv_intimacy, $"[{colour}]{mon_info_before.lv_intimacy}[-]")
            );
        }
        // Worked out outside the condition below, so that a requirement of 0 still sets the flag,
        // to true, though it shows no line.
        dawn_lv_enough = mon_info_before.lv_dawn >= evoLimitBean.lv_dawn;
        if (evoLimitBean.lv_dawn != 0)
            lines.Add(
                Localization.Format(
                    "k1952",
                    evoLimitBean.lv_dawn,
                    dawn_lv_enough ? $"{mon_info_before.lv_dawn}" : $"[FF0000]{mon_info_before.lv_dawn}[-]"
                )
            );
        lab_evo_tiaojian.Text = "[b][5A5F63FF]" + string.Join("\n", lines);
    }

    protected override void Awake()
    {
        // The fill in RefreshPanel picks stones from this list, so it has to be loaded before the
        // first InitPanel.
        evo_stones = FixedDataItem.Instance.GetItemIds(ItemType.Equip7, ConSubType.EvoStone) ?? [];
        btnBack.OnClick(() => this.BackToDetails(mon_hashId));
        BtnEvo.OnClick(ClickEvo);
        mask.OnClick(ClickContinue);
    }

    /// <summary>
    /// The first unmet condition answers alone, in the order level, stones, dawn level. The dawn
    /// case comes last and offers the way to the dawn panel instead of a mere tip.
    /// </summary>
    void ClickEvo()
    {
        if (mon_info_before.lv < monBean_before.evolveLevel)
            GetAwardsManager.Tip("k1953");
        else if (!evo_stone_enough)
            GetAwardsManager.Tip("k19040");
        else if (!dawn_lv_enough)
            UIConfirmationBox.With(box => box.Show(Localization.Format("k2026", evoLimitBean.lv_dawn), GoToDawn, null));
        else
        {
            // Sending resets Evolved to null, so it must come before the routine, whose wait would
            // otherwise accept the answer of an earlier evolution.
            MonEvoDispatch.Instance.MonEvoResquest(mon_hashId);
            Run(EvolutionEfftct());
        }
    }

    void GoToDawn() =>
        this.GiveWayTo<Panel_MonDawn>(GameUIType.Panel_MonDawn, dawn => dawn.InitPanel(mon_hashId, monBean_before));

    async Routine EvolutionEfftct()
    {
        AudioManager.Instance.PlaySound(SoundType.EvolveStr);
        canclick = false;
        (pnl_evo.Active, tex_old.Node.Active, tex_evo.Node.Active) = (true, true, false);
        (lab_evo_success_tips.Node.Active, labContinue.Active) = (false, false);
        tex_old.Show(monBean_before);
        tex_evo.Show(monBean_after);

        evolution.Play();
        var (clock, endSound) = (0f, false);
        // Runs beside the loop below, which is busy with the clock and the end sound.
        var swap = Run(SwapPictures());
        while (evolution.IsPlaying)
        {
            clock += Ember.Engine.Time.Delta;
            // The flag keeps the sound to one playing, as the time condition stays true for the
            // remaining frames.
            if (!endSound && clock >= EndSoundAt * evolution.Duration)
            {
                endSound = true;
                AudioManager.Instance.PlaySound(SoundType.EvolveEnd);
            }
            await Wait.Frame;
        }
        // An effect shorter than SwapAfter ends before the swap. Without this wait, a late swap
        // could show the new species after a failure had put the old picture back.
        await swap;

        // The effect does not wait for the reply; its end does.
        await GrowthExits.UntilAnswered(() => MonEvoDispatch.Instance.Evolved != null);
        // Only a true answer counts as success; false and null both take the failure path.
        var evolved = MonEvoDispatch.Instance.Evolved == true;
        if (!evolved)
            (tex_old.Node.Active, tex_evo.Node.Active) = (true, false);
        lab_evo_success_tips.Text = evolved
            ? Localization.Format("k6073", monBean_before.GetName(), monBean_after.GetName())
            : Localization.Format("growth_evo_failed", mon_info_before.getNickName());
        lab_evo_success_tips.Node.Active = true;
        (canclick, labContinue.Active) = (true, true);
    }

    async Routine SwapPictures()
    {
        await Wait.Seconds(SwapAfter);
        (tex_old.Node.Active, tex_evo.Node.Active) = (false, true);
    }

    void ClickContinue()
    {
        if (!canclick)
            return;

        // After a failure an empty list is passed on, so that skills from an earlier evolution are
        // not offered.
        var newSkills = MonEvoDispatch.Instance.Evolved == true ? MonEvoDispatch.Instance.getNewSkillIds : [];
        var monster = mon_info_before;
        this.GiveWayTo<Panel_MDetails>(
            GameUIType.Panel_MDetails,
            details =>
            {
                details.ShowMonsterDetails(monster.hashId);
                Panel_GetNewSkills.Offer(GetSkillType.Evo, monster, newSkills, null);
            }
        );
    }
}
