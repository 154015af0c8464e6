/*
 * Reads a skill's damage text into hits and types for each target, and plays them later.
 * ParseData_DirDmg first hands the side effects to the managers that own them, then stores the
 * hits less the blocked share. PlayHits takes its targets from UseSkillEffect, so these must match
 * the ones that were parsed. Nothing is drained by playing; Clear empties both dictionaries.
 */
using Ember.Client.BattleView;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>A skill's damage, hit by hit, and the side effects that ride on it.</summary>
public sealed class DirDmgMan : MonoSingleton<DirDmgMan>
{
    /// <summary>Of a target's damage types, the first of these is shown.</summary>
    static readonly (DmgType Type, int Word)[] Words =
    [
        (DmgType.NoEffect, RisingWords.NoEffect),
        (DmgType.Restraint, RisingWords.Restraint),
        (DmgType.Critical, RisingWords.Critical),
        (DmgType.AttWeak, RisingWords.Weak),
    ];

    /// <summary>
    /// Filled together with dic_dirdmg_type, so a target that has hits also has types, which
    /// ShowDmyType relies on.
    /// </summary>
    readonly Dictionary<PVETeam, List<int>> dic_dirdmg = [];
    readonly Dictionary<PVETeam, List<DmgType>> dic_dirdmg_type = [];

    /// <summary>Such as <c>30;25_1#18_3~19&amp;3%12</c>: hits and types for each target, then the side effects.</summary>
    public void ParseData_DirDmg(IReadOnlyList<PVETeam> targets, string dmg_msg)
    {
        var halves = dmg_msg.Pieces('~');
        var damage = halves.TextOrEmpty();
        foreach (var extra in halves.TextOrEmpty().Entries('*', '&'))
        {
            var kind = extra.Token<ProgmType>();
            Log.Info($"Side effect {kind}");
            // A kind without a reader is logged and otherwise passed over.
            ReaderOf(kind)?.Invoke(extra.Text());
        }

        // Targets and entries are paired by position, and the shorter list ends the loop. In the
        // sample, the first target gets hits 30 and 25 with type 1, the second 18 with type 3.
        foreach (var (target, piece) in targets.Zip(damage.Entries('#', '_')))
        {
            var hits = piece.TextOrEmpty().Pieces(';').Each(hit => hit.Int());
            // Each hit is reduced by itself, not the sum: at a share of 0.5, 30 becomes 15, and 25
            // becomes 13, as 12.5 rounds to the even 12.
            dic_dirdmg[target] = [.. hits.Select(hit => hit - BlockDmgMan.Instance.GetBlockDmg(target, hit))];
            dic_dirdmg_type[target] = piece.TextOrEmpty().Tokens<DmgType>(';');
        }
    }

    /// <summary>The targets take their hits side by side.</summary>
    public Routine PlayHits() => Wait.All([.. UseSkillEffect.Instance.Targets.Select(PlayHitsOn)]);

    public void Clear()
    {
        dic_dirdmg.Clear();
        dic_dirdmg_type.Clear();
    }

    static Action<string>? ReaderOf(ProgmType extra) =>
        extra switch
        {
            ProgmType.ReturnDmgDef => ReturnDmgDefMan.Instance.ParseData_ReturnDmg,
            ProgmType.BlockDmg => BlockDmgMan.Instance.ParseData_BlockDmgMan,
            ProgmType.BlockToHPShield => BlockToHPShieldMan.Instance.ParseData_ReturnDmg,
            ProgmType.ModRankByDmg => ModifyRanksByDmg.Instance.SetModRankTips,
            _ => null,
        };

    async Routine PlayHitsOn(PVETeam target)
    {
        AbnormalState.Instance.ChaosLog(target);
        // Hits on one target follow each other, and a target without an entry plays none.
        foreach (var hit in dic_dirdmg.GetValueOrDefault(target) ?? [])
            await target.Hurt(hit, () => ShowDmyType(target));
    }

    void ShowDmyType(PVETeam target)
    {
        // With no match, FirstOrDefault gives a default pair, and the test below counts on its
        // type being Normal.
        var (type, word) = Words.FirstOrDefault(each => dic_dirdmg_type[target].Contains(each.Type));
        if (type == DmgType.Normal || target.View is not { } view)
            return;
        RiseTextMar.Instance.PlayRiseText(view.GetMonstersPos(), word);
        if (type == DmgType.NoEffect)
            target.Say("k900086", target.Name);
    }
}
