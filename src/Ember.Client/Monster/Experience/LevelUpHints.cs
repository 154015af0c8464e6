using Ember.Client.UI;

namespace Ember.Client.Monster;

/// <summary>Which team members the free experience could raise a level.</summary>
internal static class LevelUpHints
{
    public static bool Lists(MonsterInfo monster) => GlobleTips.Instance.isNeedTip(MonTipsType.LevelUp, monster.hashId);
}
