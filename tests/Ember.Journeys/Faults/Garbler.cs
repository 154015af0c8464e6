/*
 * Produces the bad input for the fault journeys at two levels: lists of payload entries, and the
 * encoded bytes of an envelope. Payload and Spoil build on Entry, which joins pieces from Word;
 * Bytes damages what Wire.Encode gives. Choices are drawn from the random passed in, so the same
 * seed and the same order of calls repeat the same output.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Monster;

namespace Ember.Journeys.Faults;

/// <summary>Makes bad payloads and bad bytes, from nothing or by spoiling good ones.</summary>
/// <param name="ids">Names that exist, without which hardly a payload would get past its first entry.</param>
sealed class Garbler(Random random, IReadOnlyList<string> ids)
{
    const string Separators = "#;:,_*&+~";

    static readonly string[] Nonsense =
    [
        .. "-1 -2147483648 2147483647 99999999999 1000000 1.5 NaN 1e40 x 小明 {0} ' ../x 9_999 99999 4_1 _ ; 9999-12-31".Split(
            ' '
        ),
        "",
        " ",
        "\0",
        new('9', 2000),
    ];

    public List<string> Payload() =>
        [
            .. Enumerable
                .Range(0, random.OneIn(20) ? random.Pick([17, 31, 62, 300]) : random.Next(8))
                .Select(_ => Entry()),
        ];

    /// <summary>Cut short, or with an entry replaced, spoilt inside or dropped.</summary>
    public List<string> Spoil(List<string> good)
    {
        // An empty list has no entry to pick, and indexing it below would throw.
        if (good is [])
            return Payload();

        List<string> bad = [.. good];
        var at = random.Next(bad.Count);
        switch (random.Next(4))
        {
            case 0:
                // The index is below the count, so at least the last entry goes; at 0 nothing is
                // left.
                return bad[..at];
            case 1:
                bad.RemoveAt(at);
                break;
            case 2:
                bad[at] = bad[at].Insert(random.Next(bad[at].Length + 1), Word());
                break;
            default:
                bad[at] = Entry();
                break;
        }
        return bad;
    }

    /// <summary>The envelope's bytes, cut short or with some of them overwritten.</summary>
    public byte[] Bytes(MsgFormart envelope)
    {
        var bytes = Wire.Encode(envelope);
        // May equal the length, in which case the envelope comes back whole, so callers cannot
        // count on damage.
        var at = random.Next(bytes.Length + 1);
        if (random.OneIn(3))
            return bytes[..at];

        // Overwrites 1 to 11 bytes, fewer near the end: at 38 of 40 bytes, at most 2.
        random.NextBytes(bytes.AsSpan(at, Math.Min(bytes.Length - at, random.Next(1, 12))));
        return bytes;
    }

    string Entry() =>
        random.OneIn(5)
            ? string.Concat(
                Enumerable.Range(0, random.Next(1, 5)).Select(_ => Word() + Separators[random.Next(Separators.Length)])
            ) + Word()
            : Word();

    string Word() =>
        random.Next(3) switch
        {
            0 => random.Pick(Nonsense),
            1 => random.Pick(ids),
            _ => $"{random.Next(random.OneIn(4) ? 100 : 7)}",
        };

    public static List<string> IdsOf(Player player) =>
        [
            .. player.Bag.Items.Keys,
            .. player.Monsters.All.SelectMany(monster =>
                monster.Skills.Keys.Concat([monster.SpeciesId, .. Enumerable.Repeat(monster.Id, 8)])
            ),
            player.Id,
        ];
}
