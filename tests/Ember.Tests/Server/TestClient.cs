using Ember.Protocol;
using Ember.Server.Core;

namespace Ember.Tests.Server;

/// <summary>A connection to a <see cref="TestServer"/> without a socket.</summary>
public sealed class TestClient(TestServer server) : Connection
{
    readonly List<MsgFormart> inbox = [];
    int nextOrder;

    public bool IsClosed { get; private set; }

    public Exchange Send(int module, int type, int area, params object[] payload) =>
        Deliver(
            new()
            {
                serverName = module,
                type = type,
                area = area,
                message = Payload.Of(payload),
                order = nextOrder++,
            }
        );

    /// <summary>Enters the game anew, which makes the server push every record.</summary>
    public Exchange EnterGame() =>
        Send(ServerProtocol.Gaming, GamingType.Role, RoleProtocol.Area_RoleEnterGameRequest, Player!.Id);

    /// <summary>Hands the server a request, as the game port would; the server's own delivery to a connection is another thing.</summary>
    public new Exchange Deliver(MsgFormart request)
    {
        inbox.Clear();
        server.World.Receive(this, request);
        return new(request, [.. inbox]);
    }

    /// <summary>What has arrived since the last request, such as the answers to a password check.</summary>
    public List<MsgFormart> Heard()
    {
        List<MsgFormart> heard = [.. inbox];
        inbox.Clear();
        return heard;
    }

    public override void Send(MsgFormart message) => inbox.Add(Wire.Decode(Wire.Encode(message))!);

    public override void Close() => IsClosed = true;
}
