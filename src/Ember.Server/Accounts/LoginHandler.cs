/*
 * Answers the account requests of the login module. A guest's device registers, then looks itself
 * up to get its account id and a fresh password, and logs in with both, which sets AccountId on
 * the connection. Routes that involve a password also have a Password function, which reads the
 * payload into a PasswordCheck; the outcome reaches the handler as request.Verdict, while the
 * handler reads the same texts again for itself. Binding, resetting and finding by e-mail need a
 * code from SendCode, which is spent once they succeed.
 */
using Ember.Protocol;
using Ember.Server.Core;
using static Ember.Protocol.UserProtocol;

namespace Ember.Server.Accounts;

/// <summary>Guest accounts by device, logging in, and binding an account to an e-mail address.</summary>
sealed class LoginHandler() : Handler(ServerProtocol.Login, LoginType.User)
{
    const int NotBarred = 0;

    public override IEnumerable<Route> Routes =>
        [
            Open(Area_UserClientIdRevRequest, LookUpDevice, Select_InvalidMessage),
            Open(Area_UserAddRequest, Register, Add_InvalidMessage),
            Open(Area_UserLoginRequest, LogIn, Login_InvalidMessage) with
            {
                Password = (payload, _) => new(payload.Text(), payload.Text()),
            },
            LoggedIn(Area_EmailVerCodeRequest, SendCode, InvalidMessage),
            LoggedIn(Area_UserBindBrindleIdRequest, Bind, BindAccountFailed) with
            {
                ReplyArea = Area_UserBindBrindleIdResponse,
                Password = (payload, world) =>
                {
                    // Texts are read in order: address, chosen password and code here, then the
                    // account id and its current password.
                    var (_, chosen, _) = (payload.Text(), payload.Text(), payload.Text());
                    return new(payload.Text(), payload.Text(), chosen);
                },
            },
            LoggedIn(Area_ResetPswRequest, ResetPassword, ResetPswFailed) with
            {
                Password = (payload, world) =>
                {
                    var (_, chosen) = (payload.Text(), payload.Text());
                    // With no account named the verdict never opens anything; ResetPassword uses
                    // only its ChosenHash and relies on the e-mailed code as proof.
                    return new(null, "", chosen);
                },
            },
            LoggedIn(Area_LoginByBrindleIdRequest, FindByEmail, Select_InvalidMessage) with
            {
                Password = (payload, world) => new(world.Accounts.OfEmail(payload.Text().Trim()), payload.Text()),
            },
        ];

    Route Open(int area, Action<Request> handle, int failure) =>
        On(area, handle, failure) with
        {
            Access = Access.Anyone,
        };

    Route LoggedIn(int area, Action<Request> handle, int failure) =>
        On(area, handle, failure) with
        {
            Access = Access.Account,
        };

    /// <summary>
    /// Each successful lookup replaces the device password, so the one issued before stops working.
    /// </summary>
    static void LookUpDevice(Request request)
    {
        var accounts = request.World.Accounts;
        if (accounts.OfDevice(request.Payload.Text()) is { } id)
            request.Reply(Select_Succeed, id, accounts.IssueDevicePassword(id));
        else
            request.Reply(Select_InvalidMessage);
    }

    /// <summary>
    /// The reply carries no id or password; the device gets both from a lookup afterwards.
    /// </summary>
    static void Register(Request request)
    {
        var device = request.Payload.Text();
        Rule.Require(device != "" && request.World.Accounts.OfDevice(device) == null, rule: "a new device");
        request.World.Accounts.Register(device);
        request.Reply(Add_Succeed);
    }

    static void LogIn(Request request)
    {
        var id = request.Payload.Text();
        var world = request.World;
        Rule.Require(request.Verdict.Opens, Login_InvalidPassword, "a known account and its password");

        // Runs while the connection still carries its earlier AccountId, and only after the
        // password was accepted, so a failed login leaves the connection as it was.
        world.Release(request.Connection);
        request.Connection.AccountId = id;
        var email = world.Accounts.EmailOf(id);
        request.Reply(
            Login_Succeed,
            world.Players.OfAccount(id)?.Role.Nickname ?? "",
            email ?? id,
            email != null,
            NotBarred
        );
    }

    static void SendCode(Request request)
    {
        // Any language other than "zh" gets the English text.
        var (email, language) = (Email(request), request.Payload.Text());
        if (request.World.EmailCodes.Send(email, inChinese: language == "zh"))
            request.Reply(Success);
        else
            request.ReplyIn(LoginType.User, Area_FrequentOperationResponse, LimitRequest);
    }

    static void Bind(Request request)
    {
        var (email, _) = ProvenCredentials(request);
        var id = request.Payload.Text();
        var accounts = request.World.Accounts;
        // The verdict is about the id in the payload, so that id must also be the connection's own
        // account.
        Rule.Require(id == request.Connection.AccountId && request.Verdict.Opens, rule: "the account's own password");
        Rule.Require(accounts.EmailOf(id) == null);
        Rule.Require(accounts.OfEmail(email) == null, UserAlreadyExists);

        accounts.BindHashed(id, email, Chosen(request));
        // Spent last, so a refusal further up leaves the code usable, less the try it took.
        request.World.EmailCodes.Spend(email);
        request.Reply(BindAccountSuccess);
    }

    static void ResetPassword(Request request)
    {
        var (email, _) = ProvenCredentials(request);
        var accounts = request.World.Accounts;
        // The account is found by its address, not by the connection; BindHashed writes the same
        // address back with the new hash.
        accounts.BindHashed(Rule.Found(accounts.OfEmail(email)), email, Chosen(request));
        request.World.EmailCodes.Spend(email);
        request.Reply(ResetPswSuccess);
    }

    /// <summary>
    /// Only tells the id: AccountId stays unchanged until LogIn is called with it.
    /// </summary>
    static void FindByEmail(Request request)
    {
        var (email, _) = ProvenCredentials(request);
        var id = Rule.Found(request.World.Accounts.OfEmail(email));
        Rule.Require(request.Verdict.Opens, Login_InvalidPassword, "the account's password");

        request.World.EmailCodes.Spend(email);
        request.Reply(Select_Succeed, id, NotBarred);
    }

    /// <summary>The stored form of the chosen password; none once its sender has hashed too many.</summary>
    static string Chosen(Request request) =>
        Rule.Found(request.Verdict.ChosenHash, LimitRequest, "a hashed password, as too many were asked for");

    /// <summary>Reads address, password and code, and refuses unless the code was sent to that address.</summary>
    static (string Email, string Password) ProvenCredentials(Request request)
    {
        var (email, password, code) = (Email(request), request.Payload.Text(), request.Payload.Text());
        // Checked before the code, so that a malformed password does not cost one of the five
        // tries.
        Rule.Require(AccountRules.IsPassword(password));
        var fault = request.World.EmailCodes.Check(email, code);
        Rule.Require(fault == null, fault, "a valid code");
        return (email, password);
    }

    static string Email(Request request)
    {
        // Trimmed as in the Password function of FindByEmail's route, so both look up the same
        // address. At most 254 characters pass.
        var email = request.Payload.Text().Trim();
        Rule.Require(email.Length < 255 && AccountRules.IsEmail(email));
        return email;
    }
}
