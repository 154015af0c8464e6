namespace Ember.Tables.Items;

/// <summary>The item ids that rules name, and how a reward id is classified.</summary>
public static class ItemIds
{
    public const string Coins = "4_1";
    public const string Diamonds = "4_2";
    public const string FreeExp = "4_3";
    public const string PlayerExp = "4_4";
    public const string Stamina = "4_5";
    public const string AchievementPoints = "4_6";
    public const string HoleDrill = "6_37";
    public const string MythDraw = "6_1";
    public const string Nut = "8_2";
    public const string TimeGateShard = "5_35";
    public const string MonsterSoul = "8_88";
    public const string MonsterTicket = "5_40";
    public const string GameTicket = "5_39";

    public static readonly IReadOnlyList<string> Badges =
    [
        "5_6",
        "5_7",
        "5_8",
        "5_9",
        "5_10",
        "5_11",
        "5_12",
        "5_13",
        "5_14",
    ];

    /// <summary>The bag section that an id starts with; undefined for anything that is not an item id.</summary>
    public static ItemType TypeOf(string? id) =>
        id?.IndexOf('_') is > 0 and var end && int.TryParse(id.AsSpan(0, end), out var type)
            ? (ItemType)type
            : ItemType.Undefined;

    public static AwardType AwardTypeOf(string id) =>
        id switch
        {
            Coins => AwardType.Gold,
            Diamonds => AwardType.Diamond,
            FreeExp => AwardType.Exp,
            PlayerExp => AwardType.PlayerEXP,
            Stamina => AwardType.Physical,
            AchievementPoints => AwardType.AcPoint,
            _ => id.Contains('_') ? AwardType.Item : AwardType.Monster,
        };

    /// <summary>The id in which a price is paid; null for the pay types that their features settle themselves.</summary>
    public static string? Of(PayType payType) =>
        payType switch
        {
            PayType.Coin => Coins,
            PayType.Diamond => Diamonds,
            PayType.Nut => Nut,
            PayType.TGShard => TimeGateShard,
            PayType.MonSoul => MonsterSoul,
            PayType.MonTickets => MonsterTicket,
            _ => null,
        };
}
