using Ember.Client.UI;
using Ember.Journeys.Quest;

namespace Ember.Journeys.UI;

/// <summary>Creating a trainer, and using the HUD.</summary>
public static class RoleMoves
{
    public const string NameField = "Choice_Character/Input_Name";

    /// <summary>From launch to the game world and through its tutorial, on a device without a role.</summary>
    public static void CreateRole(this Bot bot, string? name = null, string? friend = null, string starter = "wood")
    {
        bot.Tap(CommonMoves.StartButton);
        bot.ListenToProfessor();
        bot.MakeTrainer(name ?? bot.Names.Trainer, friend ?? bot.Names.Friend, starter);
        bot.WaitForWorld();
        bot.FollowTutorial();
    }

    /// <summary>From the first naming to the professor's last word.</summary>
    public static void MakeTrainer(this Bot bot, string name, string? friend = null, string starter = "wood")
    {
        bot.GiveName(name);
        bot.ListenToProfessor();
        bot.GiveName(friend ?? bot.Names.Friend);
        bot.ListenToProfessor();
        bot.Tap($"MonGroup/{starter}");
        bot.Tap("Mon_Confirm_btn");
        bot.ListenToProfessor();
    }

    /// <summary>Clicks through the welcome up to the next choice.</summary>
    public static void ListenToProfessor(this Bot bot)
    {
        do bot.Tap("Panel_CreateRole/Dialog_Box");
        while (bot.Sees("Panel_CreateRole/Dialog_Box"));
    }

    public static void GiveName(this Bot bot, string name) => bot.Type(NameField, name);

    public static void UnfoldMenu(this Bot bot) => bot.SetMenu(folded: false);

    public static void FoldMenu(this Bot bot) => bot.SetMenu(folded: true);

    /// <summary>Taps btnTeam, btnBag, btnJournal or btnHandbook. The menu stays unfolded below the panel.</summary>
    public static void OpenFromMenu(this Bot bot, string button)
    {
        bot.UnfoldMenu();
        bot.Tap($"Panel_Main/{button}");
    }

    static void SetMenu(this Bot bot, bool folded)
    {
        var hud = Panel_Main.Instance!;
        bot.WaitUntil(() => !hud.PlayingFoldingAnim());
        if (hud.IsFolding() != folded)
            bot.Tap(hud.btnShow);
        bot.WaitUntil(() => !hud.PlayingFoldingAnim());
    }
}
