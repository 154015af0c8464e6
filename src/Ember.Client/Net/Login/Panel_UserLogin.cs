/*
 * Works in two steps: the form in part1 asks the server for the bound account, and when
 * BindingDispatch finds one it calls OpenRestoreTips, which shows part2 for confirmation.
 */
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Net;

/// <summary>Logs in with a bound account, and makes it the one with which this device starts.</summary>
public sealed class Panel_UserLogin : AccountPanel<Panel_UserLogin>
{
    [Bind]
    Node part1 = null!;

    [Bind]
    Node part2 = null!;

    [Bind]
    Button btnLogin = null!;

    [Bind]
    Button btnResetPsw = null!;

    [Bind]
    Button BtnCanel = null!;

    [Bind]
    Button BtnRestore = null!;

    public void OpenRestoreTips(string my_uuid, string login_psw)
    {
        (part1.Active, part2.Active) = (false, true);
        // Only stores the account; the running login stays as it is, and the next automatic login
        // reads the new one. The dialog's text depends on whether storing succeeded.
        BtnRestore.OnClick(() =>
            FDUtils.ShowDialog_Quit(LoginDispatch.RecordAccount(my_uuid, login_psw) ? "k2256" : "k2114")
        );
    }

    protected override void Start()
    {
        base.Start();
        btnLogin.OnClick(() => Submit(BindingDispatch.Instance.LoginWithBrindleIdRequest));
        btnResetPsw.OnClick(() => SwitchTo(GameUIType.Panel_ResetPsw));
        btnBack.OnClick(() => SwitchTo(GameUIType.Panel_Signup));
        BtnCanel.OnClick(this.Dismiss);
    }
}
