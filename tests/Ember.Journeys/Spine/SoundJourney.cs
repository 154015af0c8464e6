/*
 * Compares what is heard with the place, the switches and the sliders. Play raises both volumes to
 * 1 and leaves music and sound switched off; Silent starts from that state after a restart,
 * switches them on again and goes through a battle.
 */
using Ember.Journeys.Battle;
using Ember.Server.Battle;

namespace Ember.Journeys.Spine;

/// <summary>What the player hears follows the place, the battle and the settings, also after a restart.</summary>
sealed class SoundJourney : BattleJourney
{
    const string Indoors = "bgm_indoors";
    const string Click = nameof(SoundType.Click);

    protected internal override void Play()
    {
        Bot.WaitForStartButton();
        Bot.WaitUntil(() => Hearing.Music is [("bgm_title", 0.2f)]);
        Bot.OpenSettings();
        Check.Equal([(Indoors, 0.2f)], Hearing.Music);

        Bot.Drag("slider_Music", new(400, 0));
        Check.Equal([(Indoors, 1f)], Hearing.Music);
        Check.Equal([(Click, 0.5f)], SoundsOf("btn_Music"));
        Check.Equal([], Hearing.Music);

        Bot.Drag("slider_Sound", new(400, 0));
        Check.Equal([(Click, 1f)], SoundsOf("btn_skipVSAnim"));
        // The switch acts before its own click would sound, so turning the sound off is silent,
        // and so is the tap after it.
        Check.Equal([], SoundsOf("btn_Sound"));
        Check.Equal([], SoundsOf("btn_skipVSAnim"));
        Restart(Silent);
    }

    void Silent()
    {
        Bot.OpenSettings();
        Check.Equal([], Hearing.Music);
        Check.Equal([], SoundsOf("btn_Music"));
        // The volume set before the restart is back along with the music, not the first 0.2.
        Check.Equal([(Indoors, 1f)], Hearing.Music);
        Bot.Tap("btn_Sound");
        Check.Equal([(Click, 1f)], SoundsOf("Panel_SystemSets/btnClose"));

        Stage(new BattleSetup(BattleKind.Wild, [Make(Podkin, 1, LimberUp)]));
        Check.Equal([(nameof(BattleSound.CombatMusic), 1f)], Hearing.Music);
        Bot.FightToTheEnd();
        Bot.WaitUntil(() => Hearing.Music is [(Indoors, 1f)]);
    }

    (string, float)[] SoundsOf(string button)
    {
        // The long wait lets earlier sounds end, and the short one after the tap catches the click
        // while it can be heard.
        Bot.Wait(2);
        Bot.Tap(button);
        Bot.Wait(0.15f);
        return Hearing.Sounds;
    }
}
