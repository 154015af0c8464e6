using Ember.Client.Data;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.UserProtocol;

namespace Ember.Client.Net;

/// <summary>Logs in by itself: with the stored account, else with this device's, which it registers when there is none.</summary>
public sealed class LoginDispatch() : Dispatch<LoginDispatch>(ServerProtocol.Login, LoginType.User)
{
    /// <summary>A new device needs two; more mean that the account cannot be stored or the server forgets it.</summary>
    const int MostLookups = 3;

    /// <summary>The role that the account plays; its dispatcher fills this in when the link creates it.</summary>
    public static IRoleLogin Role { get; set; } = null!;

    int lookups;
    bool isLookingUp;

    public string UUID { get; private set; } = "";
    public string passwd { get; private set; } = "";
    public string nick_name { get; private set; } = "";
    public AuthType authType { get; private set; }

    /// <summary>The e-mail address, once the account is bound.</summary>
    public string user_id { get; private set; } = "";

    /// <summary>Anything but 0 bars the account.</summary>
    public int status { get; private set; }

    static string AccountPath => $"{DataPaths.PlatformPath}Save/User/UserAccount{SaveOrLoad.Extension}";

    /// <summary>It alone fetches the account's password, so it is never logged.</summary>
    public static string GetClientId() => Runtime.Current.Device.Id;

    public static UserAccount? GetAccount() =>
        SaveOrLoad.Load2<UserAccount>(AccountPath, initClient.zipEncryptCode, initClient.zipEncryptCode)
            is { account.Length: > 0, psw: not null } stored
            ? stored
            : null;

    public static bool RecordAccount(string my_uuid, string psw) =>
        SaveOrLoad.Save2(
            AccountPath,
            new UserAccount { account = my_uuid, psw = psw },
            initClient.zipEncryptCode,
            initClient.zipEncryptCode
        );

    public void AutoLoginHandler()
    {
        lookups = 0;
        LogIn();
    }

    /// <summary>The account now opens with a password of the player's own, also in a re-login.</summary>
    internal void Bound(string email, string password)
    {
        RecordAccount(UUID, password);
        (authType, user_id, passwd) = (AuthType.Brindle, email, password);
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_UserLoginResponse => OnLogin,
            Area_UserAddResponse => OnRegistered,
            Area_UserClientIdRevResponse => OnDeviceLookedUp,
            _ => null,
        };

    void LogIn()
    {
        WaitingTip.Show();
        Log.Info("开始自动登录");
        if (GetAccount() is not { } stored)
        {
            Log.Info("本地的账号信息为null,尝试通过client_id查询账号");
            UserClientIdRevRequest();
            return;
        }

        (UUID, passwd) = (stored.account, stored.psw);
        Send(Area_UserLoginRequest, UUID, passwd);
    }

    void UserClientIdRevRequest()
    {
        if (++lookups <= MostLookups)
        {
            isLookingUp = true;
            Send(Area_UserClientIdRevRequest, GetClientId());
            return;
        }

        WaitingTip.Hide();
        FDUtils.ShowDialog_Quit("k2114");
    }

    void OnDeviceLookedUp(MsgFormart reply)
    {
        // An answer that nobody asked for must not replace the stored account.
        if (!isLookingUp)
            return;

        isLookingUp = false;
        if (reply.command != Select_Succeed)
        {
            Log.Info("说明是新设备注册");
            Send(Area_UserAddRequest, GetClientId(), initClient.GetClientLanguage());
            return;
        }

        Log.Info("说明是卸载后重新安装");
        var payload = reply.Payload();
        RecordAccount(payload.Text(), payload.Text());
        LogIn();
    }

    void OnRegistered(MsgFormart reply)
    {
        if (reply.command == Add_Succeed)
        {
            Log.Info("注册成功，第一次通过clent_id查询");
            UserClientIdRevRequest();
            return;
        }

        Log.Info("注冊失敗，弹提示框，提示用户是否是此賬號已經注冊");
        FDUtils.ShowDialog_Quit("k2113");
    }

    void OnLogin(MsgFormart reply)
    {
        if (reply.command != Login_Succeed)
        {
            OnLoginRefused(reply.command);
            return;
        }

        var record = reply.Payload();
        (nick_name, user_id, authType, status) = (
            record.Text(),
            record.Text(),
            record.Text() == "1" ? AuthType.Brindle : AuthType.UnAuth,
            record.Int()
        );
        if (status != 0)
        {
            Log.Info("提示黑明单用户");
            FDUtils.ShowDialog_Quit("role_barred");
            return;
        }

        Log.Info("用户登錄成功！查角色信息并登录");
        WaitingTip.Show();
        Role.RoleSelectRequest();
    }

    // A stored account that the server no longer knows would lock the player out at every start.
    void OnLoginRefused(int result)
    {
        if (lookups == 0 && result != Login_InvalidFrequently)
        {
            UserClientIdRevRequest();
            return;
        }

        Log.Info("提示用戶登錄失敗,用戶名或密碼不對!");
        FDUtils.ShowDialog_Quit("k2112");
    }
}
