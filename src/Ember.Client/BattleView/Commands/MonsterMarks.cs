using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Engine.Drawing;
using Ember.Engine.Widgets;
using Ember.Protocol;

namespace Ember.Client.BattleView;

/// <summary>The small signs that head bars, team cells and skill buttons share.</summary>
internal static class MonsterMarks
{
    public static void ShowElements(this MonsterInfo monster, Image first, Image second)
    {
        first.SpriteName = MonsterDef.AttIconName.names[monster.Species.attribute1];
        second.Node.Active = monster.getAttri2() != 0;
        second.SpriteName = MonsterDef.AttIconName.names[monster.getAttri2()];
    }

    public static void ShowHp(this Bar bar, float share)
    {
        bar.Value = Math.Clamp(share, 0, 1);
        bar.Color = Color.Lerp(BloodColor.lowColor, BloodColor.fullColor, bar.Value);
    }

    /// <param name="key">Its text is the sprite's name; "" hides the icon.</param>
    public static void ShowCondition(this Image icon, string key)
    {
        icon.Node.Active = key != "";
        icon.SpriteName = Localization.Get(key);
    }

    /// <summary>An arrow for how these elements fare against the enemy; none for an even match, or against two enemies.</summary>
    public static void ShowAdvantage(this Image arrow, params int[] elements)
    {
        var factor = 1f;
        if (!BattleLineup.HasTwoEnemies && BattleLineup.enemy1_monInfoList.Count > 0)
        {
            var (enemy, matrix) = (PVETeam.PVEen1.Monster, FDAttrRestraint.Instance);
            foreach (var element in elements)
                factor *=
                    matrix.GetAttrRestraint(element, enemy.Species.attribute1)
                    * matrix.GetAttrRestraint(element, enemy.getAttri2());
        }
        arrow.Node.Active = factor != 1;
        arrow.SpriteName = factor > 1 ? "up" : "down";
    }
}
