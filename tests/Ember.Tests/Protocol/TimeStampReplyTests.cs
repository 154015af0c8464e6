using Ember.Protocol;

namespace Ember.Tests.Protocol;

public sealed class TimeStampReplyTests
{
    [Theory]
    [InlineData(ServerProtocol.Proxy, ProxyType.TimeStamp, new[] { "1767000000123" }, 1767000000123L)]
    [InlineData(ServerProtocol.Proxy, ProxyType.TimeStamp, new[] { "-5" }, -5L)]
    [InlineData(ServerProtocol.Proxy, ProxyType.TimeStamp, new[] { ProxyProtocol.DisconnectOrder }, null)]
    [InlineData(ServerProtocol.Proxy, ProxyType.TimeStamp, new[] { "soon" }, null)]
    [InlineData(ServerProtocol.Proxy, ProxyType.TimeStamp, new[] { "5", "6" }, null)]
    [InlineData(ServerProtocol.Proxy, ProxyType.TimeStamp, new string[0], null)]
    [InlineData(ServerProtocol.Proxy, ProxyType.HeartBeat, new[] { "5" }, null)]
    [InlineData(ServerProtocol.Battle, ProxyType.TimeStamp, new[] { "5" }, null)]
    public void OnlyANumberedTimeStampOfTheProxyIsTakenWithItsHeader(
        int module,
        int type,
        string[] payload,
        long? stamp
    )
    {
        var reply = new MsgFormart
        {
            uuid = "u",
            serverName = module,
            type = type,
            area = 3,
            command = 1,
            message = [.. payload],
            order = MsgFormart.Unordered,
            sockType = MsgFormart.SocketType.UDP,
        };
        var header = new MsgFormart { message = ["stale"] };

        var isTaken = TimeStampReply.TryRead(Wire.Encode(reply), header, out var read);

        Assert.Equal(stamp, isTaken ? read : null);
        if (isTaken)
            Assert.Equal(
                (module, type, 3, 1, MsgFormart.Unordered, MsgFormart.SocketType.UDP, (List<string>?)null),
                (
                    header.serverName,
                    header.type,
                    header.area,
                    header.command,
                    header.order,
                    header.sockType,
                    header.message
                )
            );
    }

    [Fact]
    public void CutOrGarbledBytesAreLeftToTheDecoder()
    {
        var bytes = Wire.Encode(
            new()
            {
                serverName = ServerProtocol.Proxy,
                type = ProxyType.TimeStamp,
                message = ["1767000000123"],
            }
        );
        for (var length = 0; length < bytes.Length; length++)
            Assert.False(TimeStampReply.TryRead(bytes.AsSpan(0, length), new(), out _));
        Assert.False(TimeStampReply.TryRead([0xFF, 0xFF, 0xFF], new(), out _));
    }
}
