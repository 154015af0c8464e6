namespace Ember.Client.Quest;

/// <summary>The hints of the lesson in catching.</summary>
public enum CatchHint
{
    Skill,
    HpBar,
    CatchTab,
    Ball,
}
