/*
 * Follows one account over four launches, each stage handing the next to Restart. Play has bad
 * entries and a wrong code refused, then binds the account to Email; Bound sees it shown as bound.
 * SecondDevice starts with a role of its own, resets the password and restores the account, and
 * Restored finds the first role on that device. Fill completes the sign-up, reset and login panels
 * alike, with the code from the mailbox file in the server's data folder.
 */
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Server.Accounts;

namespace Ember.Journeys.Spine;

/// <summary>An account is bound to an address, its password is reset from a second device, and that device restores it.</summary>
sealed class BindAccountJourney : Journey
{
    const string Email = "robin@example.org";
    const string Password = "lantern42";
    const string NewPassword = "kindling7";

    protected internal override void Play()
    {
        Bot.OpenSettings();
        Bot.Tap("btnBind");
        Bot.Tap("Panel_Signup/btnNotice");
        Bot.Shot("account-why");
        Bot.Tap("btnBack2");

        Bot.Type("inputEmail", "robin");
        Bot.Type("InputPsw1", "lantern");
        Bot.Type("InputPsw2", "lanter");
        Bot.Type("InputVerCode", "12345");
        // One warning for each of the four entries above: an address without a domain, a password
        // shorter than the one accepted later, a repeat that differs from it, and a code of five
        // digits instead of six.
        Check.Equal(4, Sight.FindAll("Panel_Signup/warning").Count());
        Bot.Shot("account-warnings");
        Bot.Tap("btnSingUp");
        Bot.WaitForText(Localization.Get("k2250"));

        var code = Fill("Panel_Signup", Password);
        Bot.Shot("account-signup", after: 3);
        Expect("requires a valid code");
        // The wrong code must differ from the real one, so it is 000000 unless that was issued,
        // and then 111111.
        Bot.Type("InputVerCode", code == "000000" ? "111111" : "000000");
        Bot.Tap("btnSingUp");
        Bot.Accept("k2218");
        Bot.Type("InputVerCode", code);
        Bot.Tap("btnSingUp");
        Bot.Accept("k2214");

        // The re-login must already use the new password.
        Server.CutConnections();
        Bot.Accept("k2191");
        Bot.WaitUntil(() => UDPHandler.GetInstance.isReconnect);
        Check.Equal(Password, LoginDispatch.Instance.passwd);
        Restart(Bound);
    }

    void Bound()
    {
        Bot.OpenSettings();
        Check.That(Bot.SeesText("ro***@example.org") && !Bot.Sees("btnBind"));
        Bot.Shot("settings-bound");
        Restart(SecondDevice, device: "second");
    }

    void SecondDevice()
    {
        var (world, guest) = (Server.World, Role! with { Nickname = "Guest" });
        // This client's id gets a role named Guest before the game is entered. Without a nickname
        // of its own on this device, the check in Restored could not tell the restored role from
        // the one it replaces.
        world.Transact(() => guest.Create(world, world.Accounts.Register(LoginDispatch.GetClientId())));
        Bot.OpenSettings();
        Check.Equal(guest.Nickname, RoleDispatch.Instance.nickname);
        Bot.Tap("btnBind");
        Bot.Tap("Panel_Signup/btnLogin");
        Bot.Tap("Panel_UserLogin/btnResetPsw");
        Fill("Panel_ResetPsw", NewPassword);
        Bot.Shot("account-reset");
        Bot.Tap("Panel_ResetPsw/btnResetPsw");
        Bot.Accept("k2215");

        Fill("Panel_UserLogin", NewPassword);
        Bot.Shot("account-login");
        Bot.Tap("Panel_UserLogin/btnLogin");
        Bot.WaitFor("BtnRestore");
        Bot.Shot("account-restore");
        Bot.Tap("BtnRestore");
        Bot.Accept("k2256");
        Check.That(Bot.HasQuit);
        Restart(Restored);
    }

    void Restored()
    {
        Bot.WaitForStartButton();
        Check.Equal((Role!.Nickname, Email), (RoleDispatch.Instance.nickname, LoginDispatch.Instance.user_id));
    }

    /// <returns>The code from the mailbox.</returns>
    string Fill(string panel, string password)
    {
        Bot.WaitFor(panel);
        Bot.Wait(0.3f);
        Bot.Type($"{panel}/inputEmail", Email);
        Bot.Type($"{panel}/InputPsw1", password);
        // The repeat is typed only where the panel has a field for it, which lets one method serve
        // all three panels.
        if (Bot.Sees($"{panel}/InputPsw2"))
            Bot.Type($"{panel}/InputPsw2", password);
        Bot.Tap($"{panel}/btnRequestCode");
        Bot.Accept("k2217");

        // The newest code is the last six characters of the mailbox's last line, so this must
        // follow the request above.
        var code = File.ReadLines(Path.Combine(Server.DataFolder, EmailCodes.MailboxFile)).Last()[^6..];
        Bot.Type($"{panel}/InputVerCode", code);
        return code;
    }
}
