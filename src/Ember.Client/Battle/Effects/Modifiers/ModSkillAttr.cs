/*
 * Tracks which units' skills have changed element and for how long. The element waits for ShowLog,
 * which drains it, while the turns stay until UpdateRoundOrRemove has counted them down. Only the
 * player's own unit has its skills refreshed on reading.
 */
using Ember.Client.BattleView;
using Ember.Client.Monster;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>A unit's skills take another element for some turns.</summary>
public sealed class ModSkillAttr : MonoSingleton<ModSkillAttr>
{
    readonly OrderedDictionary<PVETeam, M_Attribute> dic_chan_attri = [];
    readonly Dictionary<PVETeam, int> dic_chan_round = [];

    public void ParseData_ModTarAttr(string dmg_msg)
    {
        var fields = dmg_msg.Pieces(':');
        var (unit, element, turns) = (fields.Token<PVETeam>(), fields.Token<M_Attribute>(), fields.Int());
        dic_chan_round.TryAdd(unit, turns);
        dic_chan_attri.TryAdd(unit, element);
        if (unit == PVETeam.Me)
            SkillAction.Instance.RefreshMonSkill(unit.Monster, element);
    }

    public void ShowLog()
    {
        foreach (var (unit, element) in dic_chan_attri.Drain())
            PVETeam.Me.Say("k50721", unit.Name, MonsterCommon.GetAttriName(element));
    }

    public void UpdateRoundOrRemove()
    {
        // Drain works on a copy, so units with turns left can be put back inside the loop. A count
        // of 3 becomes 2, then 1, and ends on the third call.
        foreach (var (unit, turns) in dic_chan_round.Drain())
        {
            if (turns > 1)
                dic_chan_round[unit] = turns - 1;
            else
                SkillAction.Instance.RefreshMonSkill(PVETeam.Me.Monster);
        }
    }
}
