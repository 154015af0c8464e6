/*
 * Takes an egg from the bag to the hatched monster. Show names the egg and binds the hatch button;
 * Hatch pays with the egg and an incubator, sends the request and starts the animation. Late in
 * the effect the animation starts ResultCheck, which polls MythsDispatch until its reply handler
 * has stored a monster or a refusal. The two routines meet only in that shared state, so the
 * request must reset it before they start.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>
/// Hatches an egg with an incubator: the egg glows and cracks, and the monster that the server made of it appears.
/// A refused hatching gives the egg and the incubator back.
/// </summary>
public sealed class Panel_MonsterIncubator : OpenPanel<Panel_MonsterIncubator>
{
    /// <summary>
    /// The item id that Hatch takes and a refusal returns; both must use the same one.
    /// </summary>
    const string Incubator = "8_23";

    /// <summary>The share of the effect after which the result is looked for.</summary>
    const float ResultAt = 0.8f;

    [Bind]
    Node hatchPanel = null!,
        GetMonPanel = null!,
        BtnHatch = null!,
        BtnClose = null!,
        continueBtn = null!,
        lab_clickContinue = null!;

    [Bind]
    Image tex_egg = null!,
        tex_monster = null!,
        egg_preview = null!;

    [Bind]
    Label lab_getMonTitle = null!,
        lab_eggName = null!;

    [Bind]
    Effect effectPs = null!;

    static BackPackDispatch Bag => BackPackDispatch.Instance;

    public void Show(string monEggId)
    {
        var egg = FDUtils.GetReward(monEggId);
        egg_preview.Sprite = Pictures.Get(egg.icon);
        lab_eggName.Text = egg.name;
        // The egg id is captured here and handed through the whole hatching, so that a refusal
        // returns the same egg.
        BtnHatch.OnClick(() => Hatch(monEggId));
    }

    protected override void Awake()
    {
        hatchPanel.Active = true;
        GetMonPanel.Active = false;
        continueBtn.Active = false;
        BtnClose.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(SoundType.Click);
            Panel_Money.Instance?.Show(false);
            this.Dismiss();
        });
    }

    void Hatch(string monEggId)
    {
        AudioManager.Instance.PlaySound(SoundType.Click);
        if (Bag.GetItemCount(Incubator) < 1)
        {
            UIConfirmationBox.Tell("k1800");
            return;
        }

        // Both items leave the bag before the server has answered; ResultCheck puts them back if
        // it refuses.
        Bag.UpdateItem(Incubator, -1, false);
        Bag.UpdateItem(monEggId, -1, false);
        Panel_Money.Instance?.Show(false);
        // Clears the monster and the refusal of the last hatching. If the animation ran first,
        // ResultCheck could take that old result for the new one.
        MythsDispatch.Instance.MonEggHatchRequest(monEggId);
        Run(HatchAnimation(monEggId));
    }

    async Routine HatchAnimation(string monEggId)
    {
        hatchPanel.Active = false;
        GetMonPanel.Active = true;
        // The texts and the monster stay hidden until ResultCheck knows the outcome.
        lab_clickContinue.Active = false;
        tex_monster.Node.Active = false;
        lab_getMonTitle.Node.Active = false;
        tex_egg.Node.Active = true;
        tex_egg.Sprite = Pictures.Get(FDUtils.GetReward(monEggId).icon);
        effectPs.Play();
        // checking makes sure that the result routine starts once, although the condition below
        // stays true for the remaining frames.
        var (elapsed, checking) = (0f, false);
        while (effectPs.IsPlaying)
        {
            elapsed += Time.Delta;
            // With an effect of 5 seconds the check starts at the first frame from 4 seconds on,
            // so the monster can appear while the effect still plays.
            if (!checking && elapsed >= ResultAt * effectPs.Duration)
            {
                checking = true;
                AudioManager.Instance.PlaySound(SoundType.EvolveEnd);
                // Not awaited, so the effect plays on while the result is polled.
                _ = Run(ResultCheck(monEggId));
            }
            await Wait.Frame;
        }

        // The effect can end before a frame past the mark was counted, for example after one long
        // frame. The check must still start, or the result would not be shown.
        if (!checking)
            _ = Run(ResultCheck(monEggId));
        continueBtn.Active = true;
        continueBtn.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(SoundType.Click);
            this.Dismiss();
        });
    }

    async Routine ResultCheck(string monEggId)
    {
        var hatching = MythsDispatch.Instance;
        // Either outcome ends the wait. Until then the waiting tip is renewed about ten times a
        // second.
        while (hatching.monsterInfo is null && !hatching.refused)
        {
            Log.Info("还没有数据");
            UICore.Instance.ShowTips(true, LocalizationEx.Get("k2169"));
            await Wait.Seconds(0.1f);
        }

        UICore.Instance.ShowTips(false, "");
        if (hatching.monsterInfo is { } monster)
        {
            ShowMonster(monster.Species.image, monster.Species.GetName());
            return;
        }

        // Reached only on a refusal, as the branch above returns; it undoes the two deductions
        // made in Hatch.
        Bag.UpdateItem(Incubator, 1, false);
        Bag.UpdateItem(monEggId, 1, false);
        tex_egg.Node.Active = true;
        lab_getMonTitle.Node.Active = true;
        lab_getMonTitle.Text = LocalizationEx.Get("eggHatchRefused");
    }

    void ShowMonster(string picture, string name)
    {
        lab_clickContinue.Active = true;
        tex_egg.Node.Active = false;
        tex_monster.Node.Active = true;
        tex_monster.Sprite = Pictures.Get(picture);
        lab_getMonTitle.Node.Active = true;
        // The localized text is a format string that takes the monster's name as its argument.
        lab_getMonTitle.Text = string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k1813"), name);
    }
}
