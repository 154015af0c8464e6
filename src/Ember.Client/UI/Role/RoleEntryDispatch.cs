/*
 * Moves the player from role creation to the running game by letting each reply trigger the next
 * step. A created role is queried, a queried role is stored through RoleDispatch, and then either
 * the start button appears or, when reselecting, the proxy login is sent. Acceptance into the game
 * starts the UDP connection. The class keeps no state of its own; failures end in a retry box, a
 * quit dialog or, for role creation, the waiting continuation.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.RoleProtocol;

namespace Ember.Client.UI;

/// <summary>The role service's replies on the road into the game. Wherever that road is barred, the player is told.</summary>
public sealed class RoleEntryDispatch() : Dispatch<RoleEntryDispatch>(ServerProtocol.Gaming, GamingType.Role)
{
    static RoleDispatch Role => RoleDispatch.Instance;

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_RoleAddResponse => OnRoleAdded,
            Area_RoleSelectResponse => OnRoleSelected,
            Area_RoleEnterGameResponse => OnEnteredGame,
            _ => null,
        };

    /// <summary>
    /// Success does not yet wake the creation's continuation: the role is queried first, and
    /// RoleSelectSuccess then runs it with Stored. Only a failure answers it directly, with
    /// Refused.
    /// </summary>
    static void OnRoleAdded(MsgFormart reply)
    {
        if (reply.command == Add_Succeed)
        {
            Log.Info("角色信息添加成功，繼續查詢角色信息");
            Role.RoleSelectRequest();
            return;
        }

        Log.Info("角色添加失敗!");
        Role.RoleSelectSuccessAction(RoleDispatch.Refused);
    }

    static void OnRoleSelected(MsgFormart reply)
    {
        switch (reply.command)
        {
            // An account without a role is a valid outcome: NewRole is set and the player may
            // still press start.
            case Select_Succeed_NoRecord:
                Log.Info("角色查询成功,但是無記錄");
                RoleDispatch.NewRole = true;
                Panel_Start.Instance?.ShowStartBtn();
                break;
            case Select_Succeed:
                Log.Info("角色查询成功!*****");
                // Must come before RequestServerUdpUUID, which sends the player_id stored by this
                // call.
                Role.RoleSelectSuccess(reply.Payload());
                if (ProxyDispatch.Instance.isReSelectRole)
                    Role.RequestServerUdpUUID();
                else
                    Panel_Start.Instance?.ShowStartBtn();
                break;
            case Login_InvalidNoAccount:
                Log.Info("登錄角色錯誤，沒有登錄帳號");
                // Repeating the query would not help while no account is logged in, so the retry
                // logs in again; the default case repeats only the query.
                OfferRetry("role_query_failed", LoginDispatch.Instance.AutoLoginHandler);
                break;
            default:
                Log.Info("角色查詢失敗");
                OfferRetry("role_query_failed", Role.RoleSelectRequest);
                break;
        }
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
                OfferRetry("k2111", Role.RoleEnterGameRequest);
                break;
            // This case and the player limit lead to a quit dialog without a retry, unlike a
            // repeated login.
            case Login_InvalidExit:
                FDUtils.ShowDialog_Quit("k2183");
                break;
            case Login_InvalidMaxPlayer:
                FDUtils.ShowDialog_Quit("k2188");
                break;
            default:
                Log.Error("進入游戲失敗");
                OfferRetry("role_enter_failed", Role.RoleEnterGameRequest);
                break;
        }
    }

    /// <summary>
    /// The retry is passed as a delegate, so nothing is sent again until the player chooses it; the
    /// other choice quits the program.
    /// </summary>
    static void OfferRetry(string key, Action retry) =>
        UIConfirmationBox.With(box =>
            box.Show(
                Localization.Get(key),
                Localization.Get("role_retry"),
                Localization.Get("k2272"),
                retry,
                Runtime.Current.Quit
            )
        );
}
