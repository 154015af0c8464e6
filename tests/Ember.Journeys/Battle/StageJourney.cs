/*
 * Plays skill effects directly on the stage of a single battle, without giving commands for them.
 * Ready loads an effect and sets who strikes whom, Perform plays it and checks that the stage is
 * at rest again, and two further checks cover hit callbacks and overlapping masks. Only then is
 * the battle fought out, after which the effect cache must be empty.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Tables;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Journeys.Battle;

/// <summary>On a stage of two against two: each side plays every skill, briskly, and leaves the stage as it found it.</summary>
sealed class StageJourney : BattleJourney
{
    const float LongestSkill = 3;
    const string HearthRoar = "skillfx1099";
    const string LeafFlurry = "skillfx1026";

    protected internal override void Play()
    {
        Bot.EnterGame();
        Field(Make(Cindlamb, 20, Bump));
        Stage(
            new(BattleKind.Story, [Make(Podkin, 2, LimberUp)])
            {
                Ally = [Make(Drizzlet, 20, Bump)],
                SecondEnemy = [Make(Podkin, 2, LimberUp)],
            },
            FightSceneType.Forest
        );
        foreach (var skill in Server.Player.Tables.Rows(GameTables.Skills))
        {
            Perform(skill, PVETeam.Me, [PVETeam.PVEen1, PVETeam.PVEen2]);
            Perform(skill, PVETeam.PVEen1, [PVETeam.Me, PVETeam.PVEOur]);
        }
        CountHits();
        DropASecondMask();
        Check.That(Bot.FightToTheEnd());
        Check.Equal(0, BattleSkillManager.Instance.Node.Children.Count, "The effects left in the cache");
    }

    /// <summary>
    /// Loading ends in a callback, so the effect is fetched only after that. Attacker and targets
    /// are shared state on UseSkillEffect, and are set here before the caller plays the effect.
    /// </summary>
    SkillFxAnim Ready(string name, PVETeam attacker, params PVETeam[] targets)
    {
        var isLoaded = false;
        BattleSkillManager.Instance.LoadSkill(name, () => isLoaded = true);
        Bot.WaitUntil(() => isLoaded);
        (UseSkillEffect.Instance.Atker, UseSkillEffect.Instance.Targets) = (attacker, targets);
        return BattleSkillManager.Instance.GetSkillFxAnim(name)!;
    }

    void Perform(SkillInfoBean skill, PVETeam attacker, PVETeam[] foes)
    {
        var name = SkillTypeData.Prefix + skill.skillId;
        var effect = Ready(name, attacker, skill.damageTarget == AffectTarget.Self ? [attacker] : foes);
        // Counted before playing, to compare with the inactive children afterwards: of three
        // phases, one still active would leave two and fail.
        var (phases, isOver) = (effect.Node.Children.Count, false);
        effect.SetOnFinished(() => isOver = true).Play();
        if (name == HearthRoar && attacker == PVETeam.Me)
            Bot.Shot("battle_strong_skill", after: 1.5f);
        if (name == LeafFlurry && attacker == PVETeam.Me)
            Bot.Shot("battle_beam_skill", after: 0.85f);
        Bot.WaitUntil(() => isOver, LongestSkill, $"the end of {name}");
        // Leaves a moment after the finish callback for the monsters to settle before their places
        // are measured.
        Bot.Wait(0.6f);

        Check.Equal(phases, effect.Node.Children.Count(phase => !phase.Active), $"The resting phases of {name}");
        Check.Equal(1f, FightCameraCtrl.Instance.maskAlpha, $"The light after {name}");
        // The foes are measured even when the skill targets only its user.
        foreach (var view in foes.Append(attacker).Select(side => side.View!))
        {
            var stray = (view.GetMonBottomPos() - view.Node.Position).Length();
            Check.That(stray < 0.02f, $"{view.Node.Name} is back on its disc after {name}");
        }
    }

    void CountHits()
    {
        var events = "";
        Ready(HearthRoar, PVETeam.Me, PVETeam.PVEen1)
            .SetMaxHitTimes(3)
            .SetOnHitTarget(() => events += "hit ")
            .SetOnFinished(() => events += "end")
            .Play();
        Bot.WaitUntil(() => events.EndsWith("end", StringComparison.Ordinal));
        // Both the number of hits and their order before the end are checked by this one string.
        Check.Equal("hit hit hit end", events);
    }

    void DropASecondMask()
    {
        var ended = "";
        // The second mask is asked for while the first still plays, and its callback must not run:
        // if both ran, the text would be "firstsecond". The long wait below gives a late callback
        // time to show up.
        PVETeam.Me.View!.PlayMask(MaskUVDir.Top, SkillMaskType.AbilityUp, () => ended += "first");
        PVETeam.Me.View!.PlayMask(MaskUVDir.Top, SkillMaskType.AbilityUp, () => ended += "second");
        Bot.Shot("battle_stat_change", after: 0.8f);
        Bot.Wait(4);
        Check.Equal("first", ended);
    }
}
