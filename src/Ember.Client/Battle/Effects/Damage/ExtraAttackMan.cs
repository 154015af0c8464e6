/*
 * Keeps one extra hit from the time it is read until PlayExtraATK turns it into an ordinary
 * strike. The skill it is credited to comes separately, through RecordLogSkillId, and must be
 * there before the hit plays.
 */
using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>One more hit at the end of the turn, from a skill used earlier.</summary>
public sealed class ExtraAttackMan : MonoSingleton<ExtraAttackMan>
{
    (PVETeam Attacker, PVETeam Target, int Amount, DmgType Type)? pending;
    string? log_skillId;

    public void RecordLogSkillId(string skillId) => log_skillId = skillId;

    /// <summary>Of several entries only the last is played.</summary>
    public void ParseData_ExtraAttack(string data)
    {
        foreach (var entry in data.Entries('#', '&'))
        {
            // Each Split takes the next part of the entry: 2:1&50*3 gives attacker 2, target 1,
            // amount 50 and type 3.
            var (sides, hit) = (entry.Split(':'), entry.Split('*'));
            pending = (
                sides.Token<PVETeam>(),
                sides.Token<PVETeam>(),
                hit.Int(),
                hit.HasMore ? hit.Token<DmgType>() : DmgType.Normal
            );
        }
    }

    public async Routine PlayExtraATK()
    {
        if (pending is not var (attacker, target, amount, type))
            return;
        // This has to precede the next statement, which forgets the skill named here.
        BattleLogMsg.Log(Localization.Format("k5049", target.Name, SkillNames.Of(log_skillId), amount));
        (pending, log_skillId) = (null, null);
        (UseSkillEffect.Instance.Atker, UseSkillEffect.Instance.Targets) = (attacker, [target]);
        // Amount and type are joined by the same underscore at which DirDmgMan parts hits from
        // types.
        await ActB_InProgress.Instance.Strike(Payload.Join('_', amount, type));
        await ActB_InProgress.Instance.FinishAction();
    }
}
