/*
 * Checks the byte form of envelopes and the text payload they carry. Encode and Decode are held
 * against fixed hex, Frame adds a length prefix, and FrameBuffer cuts a stream back into bodies.
 * Payload.Of turns values into text entries, which PayloadReader takes back in the order they were
 * written.
 */
using Ember.Protocol;

namespace Ember.Tests.Protocol;

public class WireTests
{
    /// <summary>
    /// Members at their default are left out: 1001 is field 2 with module 1, 3803 is field 7 with
    /// order 3, and order 0 writes nothing. Order -1 takes ten bytes, FF nine times and then 01.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 4, 3, MsgFormart.SocketType.TCP, "1001180720043803")]
    [InlineData(1, 7, 4, 0, MsgFormart.SocketType.TCP, "100118072004")]
    [InlineData(0, 0, 0, -1, MsgFormart.SocketType.UDP, "38FFFFFFFFFFFFFFFFFF014001")]
    [InlineData(0, 0, 0, 0, MsgFormart.SocketType.TCP, "")]
    public void EnvelopesMatchTheWireExamples(
        int module,
        int type,
        int area,
        int order,
        MsgFormart.SocketType over,
        string hex
    )
    {
        var envelope = new MsgFormart
        {
            serverName = module,
            type = type,
            area = area,
            order = order,
            sockType = over,
        };

        Assert.Equal(hex, Convert.ToHexString(Wire.Encode(envelope)));
        // The prefix is four bytes, high byte first, and counts only the body: eight bytes give
        // 00000008.
        Assert.Equal($"{hex.Length / 2:X8}{hex}", Convert.ToHexString(Wire.Frame(envelope)));
        Assert.Equivalent(envelope, Wire.Decode(Convert.FromHexString(hex)));
    }

    [Fact]
    public void EmptyEntriesAreWrittenAndUnknownMembersSkipped()
    {
        Assert.Equal("32003203E781AB", Convert.ToHexString(Wire.Encode(new() { message = ["", "火"] })));

        // 7805 is field 15, which the decoder must step over to reach the module behind it. A list
        // that was not sent stays null.
        var decoded = Wire.Decode(Convert.FromHexString("380378051001"))!;
        Assert.Equal((1, 3, null), (decoded.serverName, decoded.order, decoded.message));
    }

    [Fact]
    public void NoiseNeverThrows()
    {
        Assert.Null(Wire.Decode([0x32, 0x05, 0x41]));

        var random = new Random(1);
        for (var i = 0; i < 3000; i++)
        {
            var noise = new byte[random.Next(1, 24)];
            random.NextBytes(noise);
            Wire.Decode(noise);
        }
    }

    [Fact]
    public void FramesComeOutWholeHoweverTheStreamIsCut()
    {
        string[] texts = ["a", new('b', 300_000), "c"];
        var frames = new FrameBuffer();
        var received = new List<string>();

        // Pieces of three bytes split even the four-byte prefix. The smallest frame here has seven
        // bytes, so a piece completes at most one frame and a single Take per piece is enough.
        foreach (var piece in texts.SelectMany(text => Wire.Frame(new() { message = [text] })).Chunk(3))
        {
            frames.Append(piece);
            if (frames.Take() is { } body)
                received.Add(Wire.Decode(body)!.Payload().Text());
        }

        Assert.Equal(texts, received);
    }

    [Theory]
    [InlineData("80000000")]
    [InlineData("7FFFFFFF")]
    public void AnAbsurdLengthCorruptsTheStream(string prefix)
    {
        var frames = new FrameBuffer();
        frames.Append(Convert.FromHexString(prefix));

        // The prefix alone condemns the stream, before a body arrives: 80000000 is negative as a
        // signed int, 7FFFFFFF its maximum.
        Assert.True(frames.IsCorrupt);
        Assert.Null(frames.Take());
    }

    [Fact]
    public void PayloadsAreWrittenAndReadBack()
    {
        var evening = new DateTime(2030, 1, 2, 21, 4, 5);
        var entries = Payload.Of(
            -7,
            true,
            DayOfWeek.Monday,
            evening,
            Payload.Join('#', 1.5f, "x"),
            new[] { (1, 2), (3, 4) }
        );
        Assert.Equal(["-7", "1", "1", "2030-01-02 21:04:05", "1.5#x", "1", "2", "3", "4"], entries);

        var reader = new PayloadReader(entries);
        Assert.Equal(
            (-7, true, DayOfWeek.Monday, evening),
            (reader.Int(), reader.Bool(), reader.Enum<DayOfWeek>(), reader.Date())
        );
        // Split takes one entry and reads its parts apart, so the unread x does not shift the
        // outer reader. Each then runs to the end, which leaves nothing for Text.
        Assert.Equal(1.5f, reader.Split('#').Float());
        Assert.Equal([(1, 2), (3, 4)], reader.Each(pair => (pair.Int(), pair.Int())));
        Assert.Throws<PayloadException>(reader.Text);
        Assert.Throws<PayloadException>(() => new PayloadReader(["1.5"]).Int());
        Assert.Throws<PayloadException>(() => new PayloadReader(["0"]).Int(min: 1));
        Assert.Throws<PayloadException>(() => new PayloadReader(["9"]).Enum<DayOfWeek>());
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("5_1;2#6_41;1", "5_1:2 6_41:1")]
    [InlineData("5_1;2#5_1;9", "5_1:2")]
    [InlineData("6", null)]
    [InlineData("5_1;2#小明", null)]
    [InlineData("5_1;x", null)]
    public void CountsAreReadOrReportedAsMalformed(string entry, string? read)
    {
        var reader = new PayloadReader([entry]);
        // Null stands for a throw: one bad pair rejects the whole entry. A repeated id keeps its
        // first count, so 5_1;2#5_1;9 gives 2.
        if (read == null)
            Assert.Throws<PayloadException>(() => reader.Counts('#', ';'));
        else
            Assert.Equal(read, string.Join(' ', reader.Counts('#', ';').Select(pair => $"{pair.Key}:{pair.Value}")));
    }
}
