namespace Ember.Client.BattleView;

/// <summary>Who uses the skill that is being played, and on whom: the battle, or a scripted scene that has none.</summary>
public interface ISkillCast
{
    BattleMonstersControl? GetAtkerControl();

    List<BattleMonstersControl> GetTargetsControl();

    void PlayAtkAnim(Action? action);
}
