namespace Ember.Client.UI;

/// <summary>What the role's panels and the HUD's marks need of the monsters, which their dispatchers fill in when they wake.</summary>
public static class TeamView
{
    /// <summary>The combat power of the team.</summary>
    public static Func<int> Combat { get; set; } = () => 0;

    /// <summary>The monsters of the team that this much free experience would raise a level.</summary>
    public static Func<int, IEnumerable<string>> RaisedBy { get; set; } = _ => [];

    /// <summary>Whether any monster waits in storage.</summary>
    public static Func<bool> HasStored { get; set; } = () => false;
}
