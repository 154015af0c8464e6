namespace Ember.Client.BattleView;

/// <summary>Where the lesson of the first battle, which belongs to the story, follows the battle's commands; the story fills it in.</summary>
public static class BattleTutorial
{
    /// <summary>The command bar has come up.</summary>
    public static Action? CommandsShown { get; set; }

    /// <summary>The player has picked a skill.</summary>
    public static Action? SkillPicked { get; set; }
}
