/*
 * Sends the account panels' requests and turns the replies into confirmation boxes or a change of
 * panel. Each reply reaches its handler through HandlerOf, which picks by area, and the handler
 * judges the outcome by the reply's command. What the player typed is kept in fields between a
 * request and its reply, so a newer request of the same kind replaces it.
 */
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.UserProtocol;

namespace Ember.Client.Net;

/// <summary>The requests of the account panels, each proven by an e-mailed code, and the boxes that answer them.</summary>
public sealed class BindingDispatch() : Dispatch<BindingDispatch>(ServerProtocol.Login, LoginType.User)
{
    const int Unavailable = 1;

    /// <summary>
    /// Address and password of the binding under way; OnBound hands them to LoginDispatch only once
    /// the server reports success.
    /// </summary>
    string ready_user_id = "";
    string ready_new_psw = "";
    /// <summary>
    /// Kept until OnAccountFound passes it on, to be stored with the account that was found.
    /// </summary>
    string login_psw = "";

    public void RequestEmailVerCode(string email_id) =>
        Send(Area_EmailVerCodeRequest, email_id, SystemSettingKey.IsChinese ? "zh" : "en");

    public void UserBindBrindleIdRequest(string user_id, string new_psw, string ver_code)
    {
        var login = LoginDispatch.Instance;
        if (login.authType != AuthType.UnAuth)
            return;

        (ready_user_id, ready_new_psw) = (user_id, new_psw);
        // The guest's current UUID and password go along to identify the account being bound.
        Send(Area_UserBindBrindleIdRequest, user_id, new_psw, ver_code, login.UUID, login.passwd);
    }

    public void LoginWithBrindleIdRequest(string email_id, string psw, string ver_code)
    {
        login_psw = psw;
        Send(Area_LoginByBrindleIdRequest, email_id, psw, ver_code);
    }

    public void ResetPswByBrindleIdRequest(string user_id, string new_psw, string ver_code) =>
        Send(Area_ResetPswRequest, user_id, new_psw, ver_code);

    /// <summary>
    /// LoginDispatch uses the same server and type, so only the area tells their replies apart;
    /// null marks an area not handled here.
    /// </summary>
    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_EmailVerCodeResponse => reply => Tell(reply.command == Success ? "k2217" : null),
            Area_UserBindBrindleIdResponse => OnBound,
            Area_LoginByBrindleIdResponse => OnAccountFound,
            Area_ResetPswResponse => OnPasswordReset,
            Area_FrequentOperationResponse => _ => Tell(CodeFault(LimitRequest)),
            _ => null,
        };

    void OnBound(MsgFormart reply)
    {
        switch (reply.command)
        {
            case BindAccountSuccess:
                Log.Info("綁定成功!繼續游戲");
                LoginDispatch.Instance.Bound(ready_user_id, ready_new_psw);
                UICore.Instance.DeletePanel(GameUIType.Panel_Signup);
                Tell("k2214");
                break;
            case UserAlreadyExists:
                Tell("k2219", () => Panel_Signup.Instance?.JumpToLogin());
                break;
            default:
                Tell(reply.command == BindAccountFailed ? "k2220" : CodeFault(reply.command));
                break;
        }
    }

    void OnAccountFound(MsgFormart reply)
    {
        if (reply.command != Select_Succeed)
        {
            Tell(CodeFault(reply.command) ?? "k2221");
            return;
        }

        // The payload is read in order, account first and then the flag. A flag of 1 opens
        // nothing, although the command reported success.
        var payload = reply.Payload();
        var account = payload.Text();
        if (payload.Int() != Unavailable)
            Panel_UserLogin.Instance?.OpenRestoreTips(account, login_psw);
    }

    static void OnPasswordReset(MsgFormart reply)
    {
        if (reply.command == ResetPswSuccess)
            Tell("k2215", () => Panel_ResetPsw.Instance?.BackToLogin());
        else
            Tell(CodeFault(reply.command) ?? "k2216");
    }

    /// <summary>
    /// Null means that the result does not concern the code, which lets a caller supply its own
    /// text: any other failed reset shows "k2216".
    /// </summary>
    static string? CodeFault(int result) =>
        result switch
        {
            VerCode_Expired => "k2251",
            VerCode_Invalid => "k2218",
            LimitRequest => "k2252",
            _ => null,
        };

    /// <summary>
    /// A null key shows no box.
    /// </summary>
    static void Tell(string? key, Action? then = null)
    {
        if (key != null)
            UIConfirmationBox.Instance?.Show(Localization.Get(key), then);
    }
}
