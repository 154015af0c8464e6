using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Server.Activities;

/// <summary>
/// The other trainers of the local server, which has no other players. They are made from a fixed seed, so that the
/// board reads the same at every login and on every machine: a spread of levels, teams of the region's species
/// that fit them, and badges and combat power that go with both. Like the players of a real server they name
/// themselves in either of the game's languages, every other one in Chinese.
/// </summary>
public static class Rivals
{
    public const int Count = 60;
    const int Seed = 20301;

    static readonly string[] FirstNames =
    [
        "Mira",
        "Tobin",
        "Elsie",
        "Rowan",
        "Pip",
        "Juniper",
        "Calder",
        "Wren",
        "Otto",
        "Fern",
        "Basil",
        "Ivy",
        "Linus",
        "Marigold",
        "Quill",
        "Poppy",
        "Briar",
        "Jasper",
        "Tansy",
        "Milo",
    ];

    /// <summary>Which of the first names, and of the Chinese names, are boys', so that each wears a portrait to match.</summary>
    static readonly bool[] Boys =
    [
        false,
        true,
        false,
        true,
        true,
        false,
        true,
        false,
        true,
        false,
        true,
        false,
        true,
        false,
        true,
        false,
        false,
        true,
        false,
        true,
    ];

    static readonly bool[] ChineseBoys =
    [
        false,
        true,
        false,
        false,
        true,
        false,
        true,
        false,
        true,
        true,
        false,
        false,
        true,
        true,
        false,
        false,
        true,
        true,
        true,
        false,
    ];

    /// <summary>The portraits a player may choose, by the look's kind.</summary>
    static readonly int[] BoyIcons = [1, 3, 9, 14, 16, 18];
    static readonly int[] GirlIcons = [2, 4, 5, 7, 8, 10, 15, 17];

    static readonly string[] Epithets =
    [
        "of the Dunes",
        "the Swift",
        "Lanternkeeper",
        "Kitewright",
        "the Patient",
        "of Pearlstrand",
        "Brambleheart",
        "the Bold",
        "Tidewatcher",
        "Sparkmender",
    ];

    static readonly string[] ChineseNames =
    [
        "米拉",
        "阿杰",
        "小满",
        "青禾",
        "星河",
        "若楠",
        "阿远",
        "小芸",
        "石头",
        "南风",
        "乐乐",
        "晓月",
        "子墨",
        "一帆",
        "可可",
        "安然",
        "豆豆",
        "阿福",
        "木木",
        "知秋",
    ];

    static readonly string[] ChineseEpithets =
    [
        "沙丘的",
        "疾风",
        "提灯人",
        "放风筝的",
        "慢性子",
        "珍珠滩",
        "荆棘心",
        "大胆的",
        "观潮人",
        "修灯匠",
    ];

    /// <summary>A rival: id, nickname, level, icon, VIP, combat power, badges, and team "species;level#…".</summary>
    public sealed record Rival(
        string Id,
        string Nickname,
        int Level,
        int Icon,
        int Vip,
        int Combat,
        int Badges,
        string Team
    );

    /// <param name="species">The species that may stand in a team, of the region's ordinary ones.</param>
    public static List<Rival> Field(IReadOnlyList<MonsterBean> species)
    {
        var random = new Random(Seed);
        var pool = species.Where(row => row.rare != MonRare.Myth).ToList();
        var rivals = new List<Rival>();
        for (var i = 0; i < Count; i++)
        {
            var level = 3 + (int)(37 * Math.Pow(random.NextDouble(), 1.4));
            var team = Enumerable
                .Range(0, Math.Clamp(1 + level / 8, 1, 6))
                .Select(_ =>
                    (Species: pool[random.Next(pool.Count)].hashId, Level: Math.Max(2, level + random.Next(-4, 3)))
                )
                .ToList();
            var combat = team.Sum(member => member.Level * (38 + random.Next(0, 14)));
            var epithet = random.Next(Epithets.Length);
            var first = i / 2 % FirstNames.Length;
            string NameWith(int epithet) =>
                i % 2 == 0
                    ? $"{FirstNames[first]} {Epithets[epithet]}"
                    : $"{ChineseEpithets[epithet % ChineseEpithets.Length]}{ChineseNames[first]}";
            // A name comes round again after twenty; it takes the next epithet that no one bears yet.
            while (rivals.Any(rival => rival.Nickname == NameWith(epithet)))
                epithet = (epithet + 1) % Epithets.Length;
            var name = NameWith(epithet);
            var boy = i % 2 == 0 ? Boys[first] : ChineseBoys[first];
            var portraits = boy ? BoyIcons : GirlIcons;
            rivals.Add(
                new(
                    $"rival{i + 1:00}",
                    name,
                    level,
                    random.Next(4) == 0 ? 500 + random.Next(9) : portraits[random.Next(18) % portraits.Length],
                    Math.Clamp(level / 8 - 1 + random.Next(0, 2), 0, 6),
                    combat,
                    Math.Clamp(level / 5, 0, ItemIds.Badges.Count),
                    string.Join('#', team.Select(member => $"{member.Species};{member.Level}"))
                )
            );
        }
        return rivals;
    }
}
