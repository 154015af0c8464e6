/*
 * Clears the popups that come up outside battle, one popup per call, and reports by its return
 * value whether there was anything to tap. The choice of a skill to give up is tried before the
 * plain confirm buttons.
 */
using Ember.Client.Data;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.Monster;

namespace Ember.Journeys.Quest;

/// <summary>Acknowledges an award, a new level or a new skill; a full set gives up a weak attack of an element that it has to spare.</summary>
sealed class PopupInterruption : Interruption
{
    static readonly string[] Buttons =
    [
        "Panel_RoleLevelUp/btn_Confirm",
        "Panel_GetItemTips/btn",
        "Panel_GetMonsterTips/btnAccept",
        "Panel_LevelUp/btn_Confirm",
        "Panel_GetNewSkills/btn_OK",
    ];

    public override bool Handle(Bot bot)
    {
        if (bot.IsInBattle)
            return false;

        if (bot.CanTap("Panel_GetNewSkills/btn_Replace"))
        {
            var skills = MonsterMoves
                .Member(1)
                .dic_skills.Keys.Select(id => FixedDataSkills.Instance.GetBean(id)!)
                .ToList();
            // Power is divided by the number of known skills of the same type, so of two at 60
            // each counts as 30 and one goes before a lone 40. Skills without power are passed
            // over, but the index still counts them, as it picks the slot to tap.
            var weakest = skills.IndexOf(
                skills
                    .Where(skill => skill.power > 0)
                    .MinBy(skill => skill.power / skills.Count(other => other.skillType == skill.skillType))!
            );
            bot.Tap($"Panel_GetNewSkills/skill[{weakest}]");
            bot.Tap("Panel_GetNewSkills/btn_Replace");
        }
        else if (Buttons.FirstOrDefault(bot.CanTap) is { } button)
            bot.Tap(button);
        else
            return false;
        return true;
    }
}
