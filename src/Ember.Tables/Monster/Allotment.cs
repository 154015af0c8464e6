namespace Ember.Tables.Monster;

/// <summary>The limit on giving free experience to a monster.</summary>
public static class Allotment
{
    const int LevelLead = 10;

    /// <summary>A monster that is far enough ahead of its trainer takes no more.</summary>
    public static bool IsAllowed(int monsterLevel, int playerLevel) => monsterLevel < playerLevel + LevelLead;
}
