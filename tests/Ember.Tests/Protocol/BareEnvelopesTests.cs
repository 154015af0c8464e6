using Ember.Protocol;

namespace Ember.Tests.Protocol;

public sealed class BareEnvelopesTests
{
    [Fact]
    public void ABareEnvelopeKeepsItsBytesUntilAnyFieldChangesAndAPayloadIsNeverKept()
    {
        var bare = new BareEnvelopes(framed: true);
        var probe = new MsgFormart
        {
            serverName = ServerProtocol.Proxy,
            type = ProxyType.TimeStamp,
            order = MsgFormart.Unordered,
        };
        var first = bare.Encode(probe);
        Assert.Same(first, bare.Encode(probe));
        Assert.Equal(Wire.Frame(probe), first);

        Action<MsgFormart>[] changes =
        [
            envelope => envelope.uuid = "u",
            envelope => envelope.serverName++,
            envelope => envelope.type++,
            envelope => envelope.area++,
            envelope => envelope.command++,
            envelope => envelope.order++,
            envelope => envelope.sockType = MsgFormart.SocketType.UDP,
            envelope => envelope.message = ["5"],
        ];
        foreach (var change in changes)
        {
            var changed = new MsgFormart
            {
                serverName = probe.serverName,
                type = probe.type,
                order = probe.order,
            };
            change(changed);
            Assert.Equal(Wire.Frame(changed), bare.Encode(changed));
        }

        Assert.Equal(Wire.Encode(probe), new BareEnvelopes(framed: false).Encode(probe));
    }
}
