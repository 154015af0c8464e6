namespace Ember.Tables.Map;

/// <summary>The way an actor faces or walks.</summary>
public enum RoleDir
{
    nullDir = 0,
    up = 1,
    down = 2,
    left = 3,
    right = 4,
}
