using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.Spine;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.RoleProtocol;

namespace Ember.Client.UI;

/// <summary>The player's role record, and the road with it into the game.</summary>
public sealed class RoleDispatch() : Dispatch<RoleDispatch>(ServerProtocol.Gaming, GamingType.Role)
{
    public string player_id = "";
    public string nickname = "";
    public int Level;
    public int EXP;
    public int MAX_EXP;
    public int physical;
    public int max_physical;
    public int icon_hashId;
    public int vip;
    public string phy_refresh = ServerDate.None;
    public string last_logindate = "";
    public int gender;
    public string joindate = "";
    public string partner = "";
    public int combat;

    /// <summary>The account had no role when it logged in.</summary>
    public static bool NewRole { get; private set; }

    public static int Coins { get; private set; }
    public static int Diamonds { get; private set; }

    /// <summary>Role creation's continuation: "1" once a record is stored, "0" when the server refused the role.</summary>
    public Action<string>? RoleSelcectAction { get; set; }

    public void RoleSelectRequest()
    {
        Log.Info($"user_id:{LoginDispatch.Instance.UUID}");
        Send(Area_RoleSelectRequest, LoginDispatch.Instance.UUID);
    }

    public void RoleAddRequest(string nickname, int gender, string partner, int MonIdIndex) =>
        Send(Area_RoleAddRequest, LoginDispatch.Instance.UUID, nickname, gender, partner, MonIdIndex);

    /// <summary>The proxy login, whose success leads to <see cref="RoleEnterGameRequest"/>.</summary>
    public void RequestServerUdpUUID() =>
        FDUtils.SendMsgToServ(ServerProtocol.Proxy, ProxyType.LoginSuccess, ProxyProtocol.Area, [player_id]);

    public void RoleEnterGameRequest()
    {
        if (player_id == "")
            Log.Error("没有选择登录的玩家id");
        else
            Send(Area_RoleEnterGameRequest, player_id);
    }

    /// <summary>Adds a signed amount; false, and no change, when that would leave less than nothing.</summary>
    public bool setCoins(int count)
    {
        if (Coins + count < 0)
            return false;

        Coins += count;
        return true;
    }

    /// <inheritdoc cref="setCoins"/>
    public bool setDiamonds(int count)
    {
        if (Diamonds + count < 0)
            return false;

        Diamonds += count;
        return true;
    }

    public void updatePhysical(int count)
    {
        if (physical + count >= 0)
            physical += count;
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_RoleAddResponse => OnRoleAdded,
            Area_RoleSelectResponse => OnRoleSelected,
            Area_RoleEnterGameResponse => OnEnteredGame,
            _ => null,
        };

    void OnRoleAdded(MsgFormart reply)
    {
        if (reply.command == Add_Succeed)
        {
            Log.Info("角色信息添加成功，繼續查詢角色信息");
            RoleSelectRequest();
            return;
        }

        Log.Info("角色添加失敗!");
        RoleSelcectAction?.Invoke("0");
    }

    void OnRoleSelected(MsgFormart reply)
    {
        switch (reply.command)
        {
            case Select_Succeed_NoRecord:
                Log.Info("角色查询成功,但是無記錄");
                NewRole = true;
                Panel_Start.Instance?.ShowStartBtn();
                break;
            case Select_Succeed:
                Log.Info("角色查询成功!*****");
                RoleSelectSuccess(reply.Payload());
                if (ProxyDispatch.Instance.isReSelectRole)
                    RequestServerUdpUUID();
                else
                    Panel_Start.Instance?.ShowStartBtn();
                break;
            default:
                Log.Info(reply.command == Login_InvalidNoAccount ? "登錄角色錯誤，沒有登錄帳號" : "角色查詢失敗");
                break;
        }
    }

    void RoleSelectSuccess(PayloadReader r)
    {
        // Everything is read before anything is stored.
        var progress = (r.Text(), r.Text(), r.Int(), r.Int(), r.Int(), r.Int(), r.Int(), r.Int(), r.Int());
        var rest = (r.Text(), r.Text(), r.Int(), r.Text(), r.Text(), r.Int(), r.Int(), r.Int());
        (player_id, nickname, Level, EXP, Coins, Diamonds, physical, icon_hashId, vip) = progress;
        (phy_refresh, last_logindate, gender, joindate, partner, combat, MAX_EXP, max_physical) = rest;
        LocalizationEx.CurrentReader = () => new(nickname, partner, gender);
        RoleSelcectAction?.Invoke("1");
    }

    static void OnEnteredGame(MsgFormart reply)
    {
        switch (reply.command)
        {
            case EnterGame_Succeed:
                Log.Info("進入游戲成功，可以查詢其他信息，同时处理UDP连接");
                UDPHandler.GetInstance.StartInitUDP();
                break;
            case Login_InvalidRepeat:
                Log.Error("提示角色不能重複登錄");
                UIConfirmationBox.Instance?.Show(Localization.Get("k2111"), null);
                break;
            case Login_InvalidExit:
                FDUtils.ShowDialog_Quit("k2183");
                break;
            case Login_InvalidMaxPlayer:
                FDUtils.ShowDialog_Quit("k2188");
                break;
            default:
                Log.Error("進入游戲失敗");
                break;
        }
    }
}
