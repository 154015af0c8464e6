/*
 * Gives the battle's panels and stage one interface to the classes that run the turn. It keeps no
 * state: each member passes straight to a singleton, mostly PVEDispatch for commands and replies,
 * and ProgmInProcess for playing. PVEDispatch installs it when it wakes.
 */
using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>The turn's flow as the battle's panels and stage see it.</summary>
internal sealed class PVEFlow : IBattleFlow
{
    /// <summary>
    /// Looked up on each use, so that no reference to an old instance is held.
    /// </summary>
    static PVEDispatch Dispatch => PVEDispatch.Instance;

    public bool CanAct => ActA_Before.Instance.CanAct();
    public int TurnsCount => Dispatch.TurnsCount;
    public ShowLoseUIType LossKind => Dispatch.showLoseUIType;
    public bool Caught => Dispatch.catchMonster;

    /// <summary>
    /// Reads and writes the same value that OnCatch fills; null means that no reply has come, an
    /// empty list that there is nothing to go on with.
    /// </summary>
    public List<string>? CatchReply
    {
        get => Dispatch.catchMonsterResonse;
        set => Dispatch.catchMonsterResonse = value;
    }

    public string? CatchLogKey => Dispatch.CatchLogKey;
    public IChallenger? Challenger => BattleManager.Instance.battleSearchNPC;
    public ISkillCast SkillCast => UseSkillEffect.Instance;

    public bool CanChangeMonster(PVETeam side, bool log) => CantLeaveMan.Instance.CanChangeMon(side, log);

    public void UseSkill(List<string> request) => Dispatch.UseSkillRequest(request);

    public void Catch(string ballId) => Dispatch.CatchMonsterRequest(ballId);

    /// <summary>
    /// A null order stands for a monster that cannot act, and is sent as an empty list.
    /// </summary>
    public void ChangeMonster(int? order) => Dispatch.ChangeMonsterRequest(order);

    public void RunAway() => Dispatch.RunawayRequest();

    public void UseItem(string itemId, string monsterId) => Dispatch.SelectRecoverItemRequest(itemId, monsterId);

    public void EndAfterCatch() => Dispatch.Catch_RunExitFight();

    public Routine Play(PayloadReader turn) => ProgmInProcess.Instance.ReciveData(turn);

    /// <summary>
    /// Takes a function rather than a running routine, so ProgmInProcess decides when the step
    /// begins.
    /// </summary>
    public void Follow(Func<Routine> step) => ProgmInProcess.Instance.Follow(step);

    public void ClearConditions(PVETeam side) => AbnormalState.Instance.ClearState(side);

    /// <summary>
    /// Does nothing when there is no AbnormalState; ClearFallen below treats ActC_After the same
    /// way.
    /// </summary>
    public void ShowConditions(PVETeam side) => AbnormalState.Instance?.AddStateByOnBattle(side);

    public void ClearFallen(PVETeam side) => ActC_After.Instance?.ClearDeadOrChangeMon(side);

    /// <summary>
    /// The chosen handler is passed on, not called: BattleManager runs it as the last step of the
    /// exit, after the map is back, because it may start another battle.
    /// </summary>
    public void Leave(bool won) =>
        BattleManager.Instance.ExitFighting(
            won ? BattleResultHandler.ExitFightingWinHandler : BattleResultHandler.ExitFightingLoseHandler
        );
}
