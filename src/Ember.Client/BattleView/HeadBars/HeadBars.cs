using Ember.Client.Monster;
using Ember.Engine.Templates;

namespace Ember.Client.BattleView;

/// <summary>The layer of a panel that holds the head bars of the monsters on the stage.</summary>
public sealed class HeadBars : MonoSingleton<HeadBars>
{
    [Bind]
    UIBattleMonstersMsg pattern = null!;

    public UIBattleMonstersMsg Add(BattleMonstersControl view, MonsterInfo monsterInfo, bool IsourTeam)
    {
        var bar = pattern.Node.Clone(Node).Require<UIBattleMonstersMsg>();
        bar.ShowDetails(monsterInfo, IsourTeam, null);
        bar.ResetPos(view.GetMonstersTopPos());
        return bar;
    }
}
