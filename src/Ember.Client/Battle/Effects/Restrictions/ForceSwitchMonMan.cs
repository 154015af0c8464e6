using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>A skill throws a unit off the field: another of its team comes in, or the battle ends as a flight.</summary>
public sealed class ForceSwitchMonMan : MonoSingleton<ForceSwitchMonMan>
{
    readonly OrderedDictionary<PVETeam, int> dic_force = [];

    public void ParseData_ForceSwitch(List<PVETeam> targets, string data) =>
        targets.ForEach(target => dic_force[target] = data.Number());

    public async Routine PlayForceSwitchEffect()
    {
        AudioManager.Instance.SkillSJPlay(BattleSound.PhysicalImpact);
        foreach (var (unit, order) in dic_force.Drain())
        {
            if (order == TurnMarks.NoEffect)
            {
                unit.Say("k5081");
                return;
            }
            await unit.Leave();
            if (order == TurnMarks.ForcedRunaway)
            {
                // The rest of the turn is never played: the battle goes on with the reply.
                ProgmInProcess.Instance.StopRoutines();
                PVEDispatch.Instance.RunawayRequest();
                await Wait.Frame;
                return;
            }
            await ChangeMonAction.Instance.LoadNewOnBattleMon(unit, order);
        }
    }
}
