namespace Ember.Protocol;

/// <summary>What a monster needs or was given. A message joins a monster's flags with ';'.</summary>
public enum RestoreFlag
{
    Hp = 1,
    Pp = 2,
    Condition = 3,
}
