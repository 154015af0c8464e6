/*
 * Gives the journeys short ways through the roster's panels and to the client's team data. The
 * opening methods wait for their panel to appear, so a caller can tap in it straight away.
 */
using Ember.Client.Monster;
using Ember.Journeys.UI;

namespace Ember.Journeys.Monster;

/// <summary>The ways to the roster's panels. Slots count from 1.</summary>
public static class MonsterMoves
{
    public static IEnumerable<string> TeamSpecies =>
        MonMainInfoDispatch.dic_monInfo.Values.Select(monster => monster.mon_id);

    /// <summary>
    /// Throws when the slot holds no monster.
    /// </summary>
    public static MonsterInfo Member(int slot) => MonMainInfoDispatch.dic_monInfo[slot];

    /// <summary>
    /// The panel's nodes count from 0, so slot 1 is slot[0].
    /// </summary>
    public static string SlotPath(int slot) => $"Panel_Monster/slot[{slot - 1}]";

    public static void OpenTeam(this Bot bot)
    {
        bot.OpenFromMenu("btnTeam");
        bot.WaitFor("Panel_Monster");
    }

    public static void OpenHandbook(this Bot bot)
    {
        bot.OpenFromMenu("btnHandbook");
        bot.WaitFor("Panel_MonsterIndex/entry");
    }

    public static void OpenDetails(this Bot bot, int slot)
    {
        // The menu is used only when the team panel is not yet in sight, so details can be opened
        // from either place.
        if (!bot.Sees("Panel_Monster"))
            bot.OpenTeam();
        bot.Tap(SlotPath(slot));
        bot.WaitFor("Panel_MDetails");
    }

    /// <summary>Answers the panel that asks for a team member.</summary>
    public static void PickMember(this Bot bot, int slot)
    {
        bot.Tap($"Panel_SelectMonster/slot[{slot - 1}]");
        bot.Tap("Panel_SelectMonster/btnConfirm");
    }

    public static void WaitForTip(this Bot bot, string key) => bot.WaitForText(Localization.Get(key));
}
