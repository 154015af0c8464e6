/*
 * Plays charge, projectile and hit in that order, skipping a phase whose effect is missing. Some
 * effects get extras by node name, such as a charge that shrinks away or a second hit that waits
 * for the manager's sjWait flag.
 */
using System.Numerics;
using Ember.Engine;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;

namespace Ember.Client.BattleView;

/// <summary>Plays whichever phases its effect has, with the extras that a few effects get by their names.</summary>
public sealed class FxAnim : SkillFxAnim
{
    const float ExtraSeconds = 1.5f;

    protected override async Routine Perform()
    {
        if (Has(psXL, "PSXL"))
        {
            await Charge();
            // Started here but awaited only after AfterCharge, so the extras overlap the wind-up
            // instead of following it.
            var windUp = Attack();
            AfterCharge(psXL!.Node);
            await windUp;
        }
        if (Has(psDD, "PSDD"))
        {
            await Shoot();
            if (psDD!.Node.Name == "2")
                _ = After(0.3f, () => psDD.Node.Active = false);
            await Wait.Frame;
        }
        // Leaving here skips CountHits too, so an effect without a hit phase reports no hits.
        if (!Has(psSJ, "PSSJ"))
            return;
        // Not awaited, so the second hit can wait for its signal while the first one plays.
        if (BattleSkillManager.Instance.waitSJSkill.Contains(Node.Name))
            _ = Run(Waitxa(psSJ!.Node));
        await Hit();
        await CountHits();
    }

    static bool Has(Effect? phase, string name)
    {
        if (phase is null)
            Log.Info($"Error {name}为空");
        return phase is not null;
    }

    void AfterCharge(Node charge)
    {
        // The scale goes back to one once the charge is hidden, because the cached effect may be
        // played again.
        if (Node.Name == "skillfx1219")
            charge
                .ScaleTo(0, 0.1f)
                .Delayed(0.1f)
                .OnComplete(() => (charge.Active, charge.LocalScale) = (false, Vector3.One));
        else if (Node.Name == "skillfx1223" && charge.Find("xuli")?.Get<Effect>() is not { IsPlaying: true })
            ShowExtra(charge.Find("dandao"));
    }

    async Routine Waitxa(Node hit)
    {
        await Wait.Until(() => BattleSkillManager.Instance.sjWait);
        hit.Active = true;
        ShowExtra(hit.Find("ShouJi"));
        // Lowered again, so that the next wait needs a new signal.
        BattleSkillManager.Instance.sjWait = false;
    }

    void ShowExtra(Node? extra)
    {
        if (extra is null)
            return;
        extra.Active = true;
        extra.Get<Effect>()?.Play();
        After(ExtraSeconds, () => extra.Active = false);
    }
}
