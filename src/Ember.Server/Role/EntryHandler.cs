/*
 * Leads an account to its role and the role into the game. Select answers with the role's record
 * or with word that there is none, Add creates one, and Enter has the handlers push their opening
 * state. Select and Add are open to a connection with account access and check the account id
 * themselves, while Enter checks the player's id.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Monster;
using static Ember.Protocol.RoleProtocol;

namespace Ember.Server.Role;

/// <summary>The road from a logged-in account into the game: the role query, role creation and enter-game.</summary>
sealed class EntryHandler() : Handler(ServerProtocol.Gaming, GamingType.Role)
{
    const int StartingCoins = 1000;
    const int StartingDiamonds = 100;

    public override IEnumerable<Route> Routes =>
        [
            On(Area_RoleSelectRequest, Select, Login_InvalidNoAccount) with
            {
                Access = Access.Account,
            },
            On(Area_RoleAddRequest, Add, Add_InvalidMessage) with
            {
                Access = Access.Account,
            },
            On(Area_RoleEnterGameRequest, Enter, EnterGame_InvalidMessage),
        ];

    public override Stage Stage => Stage.Role;

    public override void OnRoleCreated(Player player)
    {
        player.SetRoleLevel(1);
        (player.Role.Coins, player.Role.Diamonds) = (StartingCoins, StartingDiamonds);
    }

    static void Select(Request request)
    {
        if (request.World.Players.OfAccount(OwnAccount(request)) is not { } player)
        {
            request.Reply(Select_Succeed_NoRecord);
            return;
        }

        // Raised before the combat power is worked out and the record is built, so changes made by
        // listeners show in the reply.
        player.Raise(new RoleSelected());
        player.Role.Combat = player.Bestiary.CombatPower(player.Monsters.Team);
        request.Reply(Select_Succeed, player.Role.Record(player.Id));
    }

    static void Add(Request request)
    {
        var (account, payload) = (OwnAccount(request), request.Payload);
        // Arguments are evaluated left to right, so these reads must keep the order of the fields
        // in the message, after the account that OwnAccount has already read.
        new NewRole(payload.Text(), payload.Int(), payload.Text(), payload.Int()).Create(request.World, account);
        request.Reply(Add_Succeed);
    }

    static void Enter(Request request)
    {
        var player = request.Player;
        Rule.Require(request.Payload.Text() == player.Id);

        // Transient state goes first, so that the handlers start without it, and the reply goes
        // out ahead of their pushes.
        player.DropTransients();
        request.Reply(EnterGame_Succeed);
        foreach (var handler in request.World.Handlers)
            handler.OnEnterGame(player);
        // Set last, so handlers that read LastLogin while entering still see the previous visit.
        player.Role.LastLogin = player.Now;
    }

    /// <summary>
    /// Consumes the first field of the payload, so it must run before any other read.
    /// </summary>
    static string OwnAccount(Request request)
    {
        var account = request.Payload.Text();
        Rule.Require(account == request.Connection.AccountId);
        return account;
    }
}
