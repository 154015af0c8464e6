/*
 * Remembers an element and a factor until ShowLog tells of them once; it does not change any
 * damage itself.
 */
using Ember.Client.BattleView;
using Ember.Client.Monster;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>Tells that a side's skills of one element grow stronger or weaker.</summary>
public sealed class ModifySkillPowerMan : MonoSingleton<ModifySkillPowerMan>
{
    readonly OrderedDictionary<PVETeam, (M_Attribute Element, float Factor)> attri_scale = [];

    public void ParseData_ModPower(List<PVETeam> targets, string dmg_msg)
    {
        var fields = dmg_msg.Pieces(':');
        // The first target stands for its side, and a second change for it before ShowLog is
        // ignored.
        attri_scale.TryAdd(targets[0], ((M_Attribute)fields.Int(), fields.Float()));
    }

    public void ShowLog()
    {
        foreach (var (unit, (element, factor)) in attri_scale.Drain())
        {
            var whose = LocalizationEx.Get(unit.IsOurs ? "k5044" : "k5045");
            // The factor becomes a percentage change: 1.5 gives 50, and 0.5 gives -50.
            unit.Say("k5043", whose, MonsterCommon.GetAttriName(element), (int)(factor * 100 - 100));
        }
    }
}
