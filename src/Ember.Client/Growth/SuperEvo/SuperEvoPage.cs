/*
 * Draws the present species against the one to come and plays the evolution effect. ShowDetails
 * comes first: it sets monsterInfo and after_mon_id, from which the labels, the strengths and the
 * stage are filled. A derived page then starts PlayEffect from its evolve button and may pass a
 * routine to follow the effect, such as waiting for the server's reply.
 */
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Growth;

namespace Ember.Client.Growth;

/// <summary>
/// The page that the super-evolution panel and its preview share: the species to come, its strengths beside the
/// present ones, the skill it brings, and the effect.
/// </summary>
public abstract class SuperEvoPage<T> : UISingleton<T>
    where T : Component
{
    const float AfterEffect = 0.5f;

    [Bind]
    protected Button btnBack = null!,
        BtnEvo = null!;

    [Bind]
    protected MonsterStage MonImage = null!;

    [Bind]
    Grid monsProperList = null!;

    [Bind]
    Label skillDesc = null!,
        skillName = null!;

    [Bind]
    Effect evoPS = null!;

    [Bind]
    Node evoBack = null!;

    /// <summary>The monster shown.</summary>
    public MonsterInfo monsterInfo { get; protected set; } = null!;

    public string after_mon_id { get; private set; } = "";

    /// <summary>
    /// The species must have a row in dic_SEvoSets, because the indexer throws without one; the
    /// preview passes an example monster for a species that has none.
    /// </summary>
    protected void ShowDetails(MonsterInfo monster)
    {
        monsterInfo = monster;
        var settings = FDSEvoSettings.dic_SEvoSets[Ember.Tables.Cells.Number(monster.mon_id)];
        // A skill id without a bean gives empty labels rather than an error.
        var skill = FixedDataSkills.Instance.GetBean(settings.getSkillId);
        (skillName.Text, skillDesc.Text) = (skill?.getName() ?? "", skill?.getDesc() ?? "");
        after_mon_id = $"{settings.after_monId}";
        var (before, after) = (Strengths(monster.mon_id), Strengths(after_mon_id));
        SEProperItem.Fill(monsProperList, before, after);
        if (FixedDataMonster.Instance.GetBean(after_mon_id) is { } next)
            MonImage.Show(next);
        MonImage.AuraShown = false;
    }

    /// <summary>The effect; the new species' aura shows only once it has played.</summary>
    protected async Routine PlayEffect(Func<Routine>? meanwhile)
    {
        // Both buttons stay off until the effect and its pause are over, so the page can't be left
        // or the effect started again in between.
        BtnEvo.Interactable = btnBack.Interactable = false;
        (evoBack.Active, evoPS.Node.Active) = (true, true);
        AudioManager.Instance.PlaySound(SoundType.EvolveStr);
        evoPS.Play();
        await Wait.Until(() => !evoPS.IsPlaying);
        evoPS.Node.Active = false;
        AudioManager.Instance.PlaySound(SoundType.EvolveEnd);
        // Invoked before the pause but awaited only after the buttons are back, so the follow-up
        // can make progress while the pause runs.
        var after = meanwhile?.Invoke();
        await Wait.Seconds(AfterEffect);
        evoBack.Active = false;
        MonImage.AuraShown = true;
        BtnEvo.Interactable = btnBack.Interactable = true;
        if (after != null)
            await after;
    }

    /// <summary>
    /// The order is hp, atk, def, satk, sdef, speed. A species without a row gives six zeros, so
    /// both columns keep the same length.
    /// </summary>
    static int[] Strengths(string speciesId) =>
        FDSpeciesStrength.Instance.GetSpecStrength(speciesId) is { } row
            ? [row.hp, row.atk, row.def, row.satk, row.sdef, row.speed]
            : new int[6];
}
