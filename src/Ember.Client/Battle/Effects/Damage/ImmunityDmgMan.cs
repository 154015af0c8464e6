using Ember.Client.BattleView;

namespace Ember.Client.Battle;

/// <summary>Tells that the skill being played keeps its user from harm.</summary>
internal static class ImmunityDmgMan
{
    public static void ImmunityDmgLog()
    {
        var playback = UseSkillEffect.Instance;
        BattleLogMsg.Log(
            Localization.Format("k9000860", playback.Atker.Name, SkillNames.Of(playback.skillbean?.skillId))
        );
    }
}
