using System.Globalization;
using Ember.Client.Data;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>The proxy's messages: greeting, login and re-login, time stamps. It also owns TCP reconnection.</summary>
public sealed class ProxyDispatch : Component
{
    const int DisconnectSeconds = 60;
    const float ReSelectSeconds = 1.5f;

    bool isReconnect;
    bool NeedReconnect = true;
    Routine? ReConCoroutine;
    Routine? cor_disconnect;

    public static ProxyDispatch Instance => TCPHandler.GetInstance.Node.Require<ProxyDispatch>();

    /// <summary>The running role query follows a refused proxy login, which is to be repeated after it.</summary>
    public bool isReSelectRole { get; private set; }

    /// <summary>The server's time in milliseconds, in the last time stamp; null when it was not a number.</summary>
    public long? timestamp { get; private set; }
    public Action? TimeStampAction { get; set; }

    internal bool AwaitsGreeting { get; private set; }

    /// <summary>A time-stamp probe has gone out, and nothing has answered it yet.</summary>
    internal bool AwaitsTimeStamp { get; private set; }

    static Resumption Resumption => TCPHandler.GetInstance.Resumption;

    public void dispatch_response(MsgFormart message)
    {
        switch (message.type)
        {
            case ProxyType.INITCLIENT:
                OnGreeting(message);
                break;
            case ProxyType.TimeStamp:
                OnTimeStamp(message);
                break;
            case ProxyType.LoginSuccess:
                OnLogin(message.command);
                break;
            case ProxyType.ReLoginSuccess:
                OnReLogin(message);
                break;
            case ProxyType.UDPINIT:
                UDPHandler.GetInstance.InitUDPResult(message.command == ProxyProtocol.Succeed);
                break;
        }
    }

    public void RequestTimeStamp(int direct)
    {
        AwaitsTimeStamp = true;
        FDUtils.SendMsgToServ(ServerProtocol.Proxy, ProxyType.TimeStamp, ProxyProtocol.Area, null, direct);
    }

    /// <summary>A new connection is up: the server greets it, and a probe sent over the old one gets no answer.</summary>
    internal void OnConnected() => (AwaitsGreeting, AwaitsTimeStamp) = (true, false);

    public void Reconnect()
    {
        if (NeedReconnect && ReConCoroutine is not { IsRunning: true })
            ReConCoroutine = Run(ReConnectTimer());
    }

    public void StopReConnectTimer()
    {
        ReConCoroutine?.Stop();
        WaitingTip.Hide();
    }

    /// <summary>What proves the player in a re-login and in the UDP handshake.</summary>
    internal static List<string> Credentials() =>
        [LoginDispatch.Role.PlayerId, LoginDispatch.Instance.passwd, .. Resumption.Claim];

    void OnGreeting(MsgFormart greeting)
    {
        // A second greeting would change the key of the account file, and start the login again in mid-play.
        if (!AwaitsGreeting)
            return;

        var entries = greeting.Payload();
        initClient.zipEncryptCode = entries.Text();
        AwaitsGreeting = false;
        Resumption.OnGreeted(entries.HasMore ? entries.Text() : null);
        if (!isReconnect)
            LoginDispatch.Instance.AutoLoginHandler();
        else if (LoadSceneManager.Instance.currSChange == SceneChange.LogoToStart)
            ReLoginContinuePlay();
        else
        {
            Log.Info("游戏中重连成功！更新服务器新的连接信息");
            FDUtils.SendMsgToServ(ServerProtocol.Proxy, ProxyType.ReLoginSuccess, ProxyProtocol.Area, Credentials());
        }
    }

    /// <summary>A time stamp that is a number, which <see cref="TCPHandler"/> reads without decoding the reply.</summary>
    internal void OnTimeStamp(long stamp)
    {
        AwaitsTimeStamp = false;
        timestamp = stamp;
        TimeStampAction?.Invoke();
    }

    void OnTimeStamp(MsgFormart reply)
    {
        AwaitsTimeStamp = false;
        var text = reply.Payload().Text();
        if (text == ProxyProtocol.DisconnectOrder)
        {
            cor_disconnect ??= Run(AuotDisconnect());
            return;
        }

        timestamp = long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stamp)
            ? stamp
            : null;
        TimeStampAction?.Invoke();
    }

    void OnLogin(int result)
    {
        isReSelectRole = result != ProxyProtocol.Succeed;
        switch (result)
        {
            case ProxyProtocol.Succeed:
                TCPHandler.GetInstance.InitServOrder();
                LoginDispatch.Role.RoleEnterGameRequest();
                break;
            case ProxyProtocol.Login_StillOnline:
                Log.Error("登录异常，发现用户还没退出服务器，重新查询角色信息");
                WaitingTip.Show();
                After(ReSelectSeconds, LoginDispatch.Role.RoleSelectRequest);
                break;
            default:
                Log.Error("超时清空了玩家登录状态的role信息，无法正常登录，需要重新查找角色信息");
                ReLoginContinuePlay();
                break;
        }
    }

    void OnReLogin(MsgFormart reply)
    {
        WaitingTip.Hide();
        if (reply.command == ProxyProtocol.Failed)
        {
            Log.Info("玩家后台数据已经清空~~，需要重新登录游戏");
            Run(LinkPrompts.QuitWith("k2189"));
            return;
        }

        Log.Info("连接信息更新完毕，继续游戏~~~");
        if (!Resumption.OnLoggedInAgain(reply))
            TCPHandler.GetInstance.InitServOrder();
        UDPHandler.GetInstance.StartReconnect();
    }

    static void ReLoginContinuePlay()
    {
        Log.Info("没进入游戏，直接重连");
        LoginDispatch.Instance.AutoLoginHandler();
    }

    async Routine ReConnectTimer()
    {
        isReconnect = true;
        if (await LinkPrompts.Attempts(TCPHandler.GetInstance.Reconnect))
            return;

        Log.Info("停止請求...");
        WaitingTip.Hide();
        await LinkPrompts.QuitWith("k2129");
    }

    async Routine AuotDisconnect()
    {
        for (var countdown_time = DisconnectSeconds; countdown_time > 0; countdown_time--)
        {
            ImportTips.Instance?.RefreshCD(
                string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k2132", true), countdown_time)
            );
            await Wait.Seconds(1);
        }

        NeedReconnect = false;
        Log.Error("自动断开网络。。。");
        ImportTips.Instance?.CloseCD();
        TCPHandler.GetInstance.Disconnect();
    }
}
