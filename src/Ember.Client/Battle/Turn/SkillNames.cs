using Ember.Client.Data;

namespace Ember.Client.Battle;

/// <summary>Skills as the battle log names them.</summary>
internal static class SkillNames
{
    public static string Of(string? skillId) =>
        FixedDataSkills.Instance.GetBean(skillId ?? "")?.getName() ?? Localization.Get("battle_some_skill");
}
