using Ember.Client.UI;

namespace Ember.Client.Monster;

/// <summary>The HUD's mark on a monster that the free experience would raise a level.</summary>
public static class LevelUpMarks
{
    extension(GlobleTips)
    {
        /// <summary>Whether the monster carries the mark that the free experience would raise it a level.</summary>
        public static bool CanLevelUp(MonsterInfo monster) =>
            GlobleTips.Instance?.isNeedTip(MonTipsType.LevelUp, monster.hashId) == true;
    }
}
