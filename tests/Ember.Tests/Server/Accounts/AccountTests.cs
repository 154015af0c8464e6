/*
 * Drives registration, login, email binding and password limits through a server that keeps its
 * data in a temporary folder. LogIn brings a new connection to a logged-in account, Code asks for
 * an email code and reads it from the mailbox file, and User sends the login requests both rely
 * on. The server's own client and player serve as the second party where one account must not
 * touch another. Time moves only when a test advances the clock, which expires codes and reopens
 * password tries.
 */
using Ember.Protocol;
using Ember.Server;
using Ember.Server.Accounts;
using static Ember.Protocol.UserProtocol;

namespace Ember.Tests.Server.Accounts;

public sealed class AccountTests : IDisposable
{
    const string Email = "robin@example.org";
    const string Chosen = "lantern42";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly TestServer server;

    public AccountTests() => server = new(folder.FullName);

    /// <summary>
    /// The server goes first, because its data files lie in the folder that is then deleted.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        folder.Delete(true);
    }

    [Fact]
    public void NoSecretIsStoredInTheClear()
    {
        var (client, id, issued) = LogIn("the-device");
        Assert.Equal(
            BindAccountSuccess,
            User(client, Area_UserBindBrindleIdRequest, Email, Chosen, Code(client), id, issued).Result
        );
        Assert.Equal(["", Email, "1", "0"], User(client, Area_UserLoginRequest, id, Chosen).Entries);
        Assert.Equal(Login_InvalidPassword, User(client, Area_UserLoginRequest, id, "lantern43").Result);

        // The pattern takes in the files beside the database whose names start the same way, so
        // text that has not reached the main file is searched too.
        var stored = string.Concat(folder.GetFiles("ember.db*").Select(file => File.ReadAllText(file.FullName)));
        // Finding the email shows that the search can see stored text. Without it, the check for
        // secrets would also pass on files that hold nothing.
        Assert.Contains(Email, stored);
        Assert.All([Chosen, issued, "the-device"], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public void CodesExpireAndCannotBeGuessedOrRequestedWithoutLimit()
    {
        var (client, id, issued) = LogIn("device");
        int Bind(string code) => User(client, Area_UserBindBrindleIdRequest, Email, Chosen, code, id, issued).Result;

        var stale = Code(client);
        Assert.Equal(Area_FrequentOperationResponse, User(client, Area_EmailVerCodeRequest, Email, "en").Reply.area);
        // Eleven minutes outlast both the code and the wait between requests, so the old code is
        // expired and a fresh one can be asked for.
        server.Clock.Advance(TimeSpan.FromMinutes(11));
        Assert.Equal(VerCode_Expired, Bind(stale));

        var fresh = Code(client);
        // Five wrong tries use up the code, and the right one is then refused as the sixth.
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(VerCode_Invalid, Bind("wrong")));
        Assert.Equal(LimitRequest, Bind(fresh));
    }

    [Fact]
    public void AConnectionActsOnlyForItsOwnAccount()
    {
        var (victim, playerId) = (server.Client.AccountId!, server.Player.Id);
        var (thief, _, issued) = LogIn("other device");

        Assert.Equal(
            RoleProtocol.Login_InvalidNoAccount,
            thief.Send(ServerProtocol.Gaming, GamingType.Role, RoleProtocol.Area_RoleSelectRequest, victim).Result
        );
        Assert.Equal(
            ProxyProtocol.Login_StateDropped,
            thief.Send(ServerProtocol.Proxy, ProxyType.LoginSuccess, 0, playerId).Result
        );
        // The password is the valid one of the sender's own account, yet it does not open another
        // account's player.
        Assert.Equal(
            ProxyProtocol.Failed,
            thief.Send(ServerProtocol.Proxy, ProxyType.ReLoginSuccess, 0, playerId, issued).Result
        );
        // Code and password both belong to the sender and only the account id is foreign, so the
        // id alone must cause the refusal.
        Assert.Equal(
            BindAccountFailed,
            User(thief, Area_UserBindBrindleIdRequest, Email, Chosen, Code(thief), victim, issued).Result
        );
        Assert.Null(thief.Player);
        Assert.False(server.Client.IsClosed);
    }

    [Fact]
    public void WrongPasswordsAreLimitedPerAccountAndPerSender()
    {
        var (_, id, issued) = LogIn("device");
        int LogInFrom(TestClient sender, string account, string password) =>
            User(sender, Area_UserLoginRequest, account, password).Result;

        // A new client for each try keeps the count per sender at one, so only the account's limit
        // can be reached. The right password then gets the same answer as a wrong one until the
        // window has passed.
        foreach (var _ in Enumerable.Range(0, PasswordChecks.TriesPerAccount))
            Assert.Equal(Login_InvalidPassword, LogInFrom(new(server), id, "wrong"));
        Assert.Equal(Login_InvalidPassword, LogInFrom(new(server), id, issued));
        server.Clock.Advance(PasswordChecks.Window);
        Assert.Equal(Login_Succeed, LogInFrom(new(server), id, issued));

        var guesser = new TestClient(server);
        // A different account name for each guess fills the sender's limit alone. The account
        // itself stays open, as the last login from a new client shows.
        foreach (var other in Enumerable.Range(0, PasswordChecks.TriesPerSender))
            Assert.Equal(Login_InvalidPassword, LogInFrom(guesser, $"account {other}", "guess"));
        Assert.Equal(Login_InvalidPassword, LogInFrom(guesser, id, issued));
        Assert.Equal(Login_Succeed, LogInFrom(new(server), id, issued));
    }

    [Fact]
    public void ALaterRequestWaitsForThePasswordCheckOfItsConnection()
    {
        // With this option off, the test has to collect the verdict itself through TakeVerdicts,
        // which leaves time to send the second request.
        using var stepped = new TestServer(options => options with { AwaitPasswordChecks = false });
        var (world, account) = (stepped.World, "");
        // A chosen password takes the slow hash, so the second request surely comes while the first waits.
        world.Transact(() => world.Accounts.Bind(account = world.Accounts.Register("d"), Email, Chosen));
        var client = new TestClient(stepped);

        var login = User(client, Area_UserLoginRequest, account, Chosen);
        var select = client.Send(ServerProtocol.Gaming, GamingType.Role, RoleProtocol.Area_RoleSelectRequest, account);
        SpinWait.SpinUntil(
            () =>
            {
                world.TakeVerdicts();
                return !world.IsChecking;
            },
            TimeSpan.FromSeconds(10)
        );

        // The order numbers tie each reply to its request. The role request must be answered
        // second and as logged in: handled early, it would find no account on the connection.
        Assert.Equal(
            [(login.Request.order, Login_Succeed), (select.Request.order, RoleProtocol.Select_Succeed_NoRecord)],
            login.Messages.Concat(client.Heard()).Select(reply => (reply.order, reply.command))
        );
    }

    [Fact]
    public void ASecondServerOnOneFolderSaysWhyItStops()
    {
        var options = new ServerOptions { DataFolder = folder.CreateSubdirectory("shared").FullName };
        string code;
        // The block must end before the next server starts, since the folder admits one server at
        // a time. The install code outlives the restart.
        using (var first = new LocalServer(options))
        {
            code = first.World.Accounts.InstallCode;
            Assert.Contains(
                "already running",
                Assert.Throws<ServerStartException>(() => new LocalServer(options)).Message
            );
        }

        using var next = new LocalServer(options);
        Assert.Matches("^[A-Za-z0-9]{8}$", code);
        Assert.Equal(code, next.World.Accounts.InstallCode);
    }

    static Exchange User(TestClient client, int area, params object[] payload) =>
        client.Send(ServerProtocol.Login, LoginType.User, area, payload);

    (TestClient Client, string Id, string Password) LogIn(string device)
    {
        var client = new TestClient(server);
        Assert.Equal(Add_Succeed, User(client, Area_UserAddRequest, device, "English").Result);
        // The reply holds the id and then the issued password, which go back unchanged as the
        // login's payload.
        var account = User(client, Area_UserClientIdRevRequest, device).Entries;
        Assert.Equal(Login_Succeed, User(client, Area_UserLoginRequest, account).Result);
        return (client, account[0], account[1]);
    }

    string Code(TestClient client)
    {
        Assert.Equal(Success, User(client, Area_EmailVerCodeRequest, Email, "en").Result);
        // The newest mail is the last line of the file, and its last six characters are the code.
        return File.ReadLines(Path.Combine(folder.FullName, EmailCodes.MailboxFile)).Last()[^6..];
    }
}
