using Ember.Client.Monster;
using Ember.Journeys.Monster;

namespace Ember.Journeys.Growth;

/// <summary>The ways into the growth panels: each opens from a monster's details.</summary>
public static class GrowthMoves
{
    /// <summary>The entries of the details' growth menu, in its order.</summary>
    public enum Entry
    {
        Train,
        Temper,
        Feed,
        Evolve,
        Dawn,
        Equip,
        Merge,
    }

    public static int SlotOf(string speciesId) =>
        MonMainInfoDispatch.dic_monInfo.First(member => member.Value.mon_id == speciesId).Key;

    public static MonsterInfo MemberOf(string speciesId) => MonsterMoves.Member(SlotOf(speciesId));

    /// <summary>Until the floating tips have gone, so that a picture shows the panel alone.</summary>
    public static void Settle(this Bot bot) =>
        bot.WaitUntil(() => !bot.Sees("tips_prefab_text"), what: "the floating tips to go");

    /// <summary>Leaves a growth panel by its back button, for the details of its monster.</summary>
    public static void BackToDetails(this Bot bot, string panel)
    {
        bot.Tap($"{panel}/btnBack");
        bot.WaitUntilGone(panel);
        bot.WaitFor("Panel_MDetails");
    }

    /// <summary>Answers each offer of a new skill: takes it where it can, and lets it go where it cannot.</summary>
    public static void AnswerNewSkills(this Bot bot)
    {
        bot.Wait(0.5f);
        while (bot.Sees("Panel_GetNewSkills/root"))
        {
            bot.Tap(
                bot.CanTap("Panel_GetNewSkills/btn_OK") ? "Panel_GetNewSkills/btn_OK" : "Panel_GetNewSkills/btn_Cancel"
            );
            bot.Wait(0.5f);
        }
        bot.WaitForServer();
    }

    /// <summary>From anywhere on the map or the team, into one growth panel of a team member.</summary>
    public static void Raise(this Bot bot, string speciesId, Entry entry)
    {
        if (!bot.Sees("Panel_MDetails"))
            bot.OpenDetails(SlotOf(speciesId));
        else if (Panel_MDetails.Instance!.mon_hashId != MemberOf(speciesId).hashId)
        {
            bot.Tap("Panel_MDetails/btnBack");
            bot.WaitFor("Panel_Monster");
            bot.OpenDetails(SlotOf(speciesId));
        }
        bot.Tap("Panel_MDetails/BtnGrowth");
        bot.Tap($"Panel_MDetails/growthList/entry[{(int)entry}]");
    }
}
