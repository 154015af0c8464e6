/*
 * Walks through the making of a trainer, from the start button to the world, with the RoleMoves
 * helpers for the talk and the name field. Play names the trainer and then the friend, and leaves
 * the starter to ChooseStarter. CheckTrainer reads the result from client and server twice, on
 * arrival and again in Return, so the second reading shows that it outlived the restart.
 */
using Ember.Client.UI;
using Ember.Server.Monster;
using Ember.Server.Role;

namespace Ember.Journeys.UI;

/// <summary>A new player hears the professor out, has bad names refused, and arrives as the trainer they made.</summary>
sealed class CreateRoleJourney : Journey
{
    protected internal override NewRole? Role => null;

    protected internal override void Play()
    {
        Bot.Tap(CommonMoves.StartButton);
        Bot.Tap("Dialog_Box");
        Check.Equal(LocalizationEx.Get("newrole_line0"), Bot.TextOf("Dialog_Conten"));
        Bot.Tap("Dialog_Box");
        Bot.Shot("newrole-welcome", after: 6);
        Bot.ListenToProfessor();

        Bot.Tap("MainCharacter/girl");
        // Thirteenchars, with 13 characters, draws the same complaint as A b c, which has three
        // without its spaces.
        foreach (
            var (name, complaint) in new[]
            {
                ("A b c", "k6074"),
                ("Thirteenchars", "k6074"),
                ("123456", "k60741"),
                ("My Ad-MIN", "k60740"),
            }
        )
        {
            Bot.GiveName(name);
            Check.Equal(LocalizationEx.Get(complaint), Bot.TextOf("lab_nametips"));
        }
        // The refused name comes back masked: My Ad-MIN has lost its space, and the six characters
        // of Ad-MIN have become six asterisks.
        Check.That(Bot.SeesText("My******"));
        Bot.Shot("newrole-trainer");
        Bot.GiveName("小满");
        Check.That(Bot.TextOf("Dialog_Conten").Contains("小满") && Bot.SeesText(Localization.Get("k5129")));

        Bot.ListenToProfessor();
        Check.That(!Bot.Sees("MainCharacter"));
        Bot.Shot("newrole-friend");
        Bot.GiveName("Jo Bo");
        Bot.ListenToProfessor();
        ChooseStarter();
        Bot.ListenToProfessor();
        Bot.WaitForWorld();
        CheckTrainer();
        Restart(Return);
    }

    void ChooseStarter()
    {
        Bot.Shot("newrole-starter");
        Bot.Tap("MonGroup/water");
        Bot.Tap("prebtn");
        Bot.Shot("newrole-starter-second-stage");
        Bot.Tap("MonGroup/fire");
        var young = Bot.TextOf("Mon_Name");
        Bot.Tap("nextbtn");
        Check.That(Bot.TextOf("Mon_Name") != young);
        Bot.Shot("newrole-starter-grown");
        Bot.Tap("Mon_Confirm_btn");
    }

    void Return()
    {
        Bot.EnterGame();
        CheckTrainer();
    }

    void CheckTrainer()
    {
        var role = RoleDispatch.Instance;
        Check.Equal(("小满", 1, "Jo Bo"), (role.nickname, role.gender, role.partner));
        // Water was only looked at; fire was on show at the confirm, and the server must hold that
        // choice first in the team.
        Check.Equal("10004", Server.Player.Monsters.Team[0].SpeciesId);
        Check.Equal(1, GlobleInfoDispatch.Instance.globleInfoBean!.mon_count);
    }
}
