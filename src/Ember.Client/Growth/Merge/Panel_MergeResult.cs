/*
 * Plays the merge effect and later shows one of two outcome nodes. The merge panel awaits
 * MegerEffect first and calls OpenResult once the reply is known. Confirming a success runs the
 * Confirmed callback, while closing a failure only hides its node, so the merge panel stays open
 * for another try.
 */
using Ember.Client.Monster;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Growth;

/// <summary>The merge's effect, and then its outcome: the monster with its new element, or the failure.</summary>
public sealed class Panel_MergeResult : Component
{
    const float EffectSeconds = 3.5f;

    [Bind]
    Node GetNewMonsterPanel = null!,
        MergeFailedPanel = null!;

    [Bind]
    Effect MergeEffect = null!;

    [Bind]
    MonsterStage newMonster = null!;

    [Bind]
    Button BtnComfirm = null!,
        CloseFailedPanel = null!;

    public Action? Confirmed { get; set; }

    public async Routine MegerEffect()
    {
        MergeEffect.Node.Active = true;
        MergeEffect.Play();
        await Wait.Seconds(EffectSeconds);
        MergeEffect.Node.Active = false;
    }

    /// <summary>
    /// Null stands for a failed merge. Otherwise the monster passed in is drawn as it is now, so
    /// its new element must already have been applied.
    /// </summary>
    public void OpenResult(MonsterInfo? merged)
    {
        if (merged != null)
        {
            GetNewMonsterPanel.Active = true;
            newMonster.Show(merged);
        }
        else
            MergeFailedPanel.Active = true;
    }

    protected override void Awake()
    {
        BtnComfirm.OnClick(() =>
        {
            GetNewMonsterPanel.Active = false;
            Confirmed?.Invoke();
        });
        CloseFailedPanel.OnClick(() => MergeFailedPanel.Active = false);
    }
}
