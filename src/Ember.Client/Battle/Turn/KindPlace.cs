namespace Ember.Client.Battle;

/// <summary>Where an effect kind stands in a skill. Some kinds are shown only in some places.</summary>
[Flags]
internal enum KindPlace
{
    LeadsAttack = 1,
    LeadsBuff = 2,
    Follows = 4,
    Anywhere = LeadsAttack | LeadsBuff | Follows,
}
