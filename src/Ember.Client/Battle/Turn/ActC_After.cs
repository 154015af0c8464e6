using System.Text.RegularExpressions;
using Ember.Client.BattleView;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>The third step of a turn: what happens at its end, in a fixed order.</summary>
public sealed class ActC_After : MonoSingleton<ActC_After>
{
    /// <summary>A star that no situation follows is within a part: it brings the damage type of an extra attack.</summary>
    static readonly Regex BetweenParts = new(@"\*(?=[^*]*_)");

    public async Routine BattleAfter(PayloadReader record)
    {
        var parts = BetweenParts.Split(record.Text().Replace(TurnMarks.EndOfTurn, ""));
        foreach (var part in parts.Where(part => part != "").Select(part => part.Pieces('_')))
        {
            var situation = part.Token<Situation_C>();
            Log.Info($"Turn end {situation}");
            ReaderOf(situation)?.Invoke(part.Text());
        }

        await ExtraAttackMan.Instance.PlayExtraATK();
        await ReduceHPState.Instance.PlayStateReduceHP();
        await DontActRetunDmg.Instance.Play();
        await KeepOnATKMan.Instance.PlayOtherStateTurnOver();
    }

    /// <summary>A monster begins to leave the field, fainted or switched out.</summary>
    public void ClearDeadOrChangeMon(PVETeam target)
    {
        if (target == PVETeam.Me)
        {
            MonsterAction.Instance.RefreshBatMonsList();
            Panel_Battle.Instance.ChangeMonForbidClick();
        }
        AbnormalState.Instance.DeadOrChangeMon(target);
        ModifyRanks.Instance.DeadOrChangeMon(target);
    }

    /// <summary>Counts down the effects that last a number of turns.</summary>
    public void UpdateRoundOrRemove()
    {
        CantLeaveMan.Instance.UpdateRoundOrRemove();
        ModSkillAttr.Instance.UpdateRoundOrRemove();
        BlockDmgMan.Instance.TurnOverClear();
    }

    static Action<string>? ReaderOf(Situation_C situation) =>
        situation switch
        {
            Situation_C.ReduceHPState => ReduceHPState.Instance.AllUnitStateReduceHP,
            Situation_C.ReduceHPSkill => ReduceHPState.Instance.AllUnitReduceHPBySkill,
            Situation_C.ClearOtherState => OtherStateMan.Instance.ParseData_clear_otherStateC,
            Situation_C.AddHPSkill => ReduceHPState.Instance.AllUnitAddHPBySkill,
            Situation_C.Absorb => ReduceHPState.Instance.AllUnitAbsorbHPBySkill,
            Situation_C.ExtraATK => ExtraAttackMan.Instance.ParseData_ExtraAttack,
            Situation_C.NenLiRdOver => ModifyRanks.Instance.AbilityRoundOver,
            Situation_C.AddState => AbnormalState.Instance.NextRoundStateDataTurnOver,
            Situation_C.ReduceHPOtherState => ReduceHPState.Instance.AllUnitOtherStateReduceHP,
            Situation_C.DontActReturnDmg => DontActRetunDmg.Instance.ReturnDmg,
            Situation_C.AddOtherState => KeepOnATKMan.Instance.SetOtherStateDataTurnOver,
            _ => null,
        };
}
