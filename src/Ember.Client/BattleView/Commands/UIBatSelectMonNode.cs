/*
 * Draws a monster in a cell and remembers it for whoever handles the click. UIBattleMonstersNode
 * overrides Show, calling this one first and then adding its own marks.
 */
using Ember.Client.Monster;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.BattleView;

/// <summary>A monster that can be picked: its face, name, level, elements and HP.</summary>
public class UIBatSelectMonNode : Component
{
    [Bind]
    protected Node showPanel = null!;

    [Bind]
    protected Image monsterIcon = null!,
        attIcon = null!,
        attIcon2 = null!;

    [Bind]
    protected Label monsterName = null!,
        monsterLevel = null!;

    [Bind]
    protected Bar monsterBlood = null!;

    /// <summary>
    /// Null while the cell is empty, so click handlers must allow for that.
    /// </summary>
    public MonsterInfo? monsterInfo { get; private set; }

    /// <param name="monster">Null leaves the cell empty.</param>
    public virtual void Show(MonsterInfo? monster)
    {
        // Set before the null check, so an emptied cell lets go of its former monster.
        monsterInfo = monster;
        showPanel.Active = monster is not null;
        if (monster is null)
            return;
        monsterIcon.Sprite = Pictures.Get(monster.Species.icon);
        monsterName.Text = monster.getNickName();
        monsterLevel.Text = Localization.Format("level_number", monster.lv);
        monster.ShowElements(attIcon, attIcon2);
        // ShowHp clamps the share to 0 to 1 and colours the bar by it.
        monsterBlood.ShowHp(monster.hp_rate());
    }
}
