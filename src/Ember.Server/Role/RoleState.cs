using Ember.Protocol;
using Ember.Server.Storage;

namespace Ember.Server.Role;

/// <summary>The role record: who the player is, and the currencies that every feature pays from.</summary>
[SaveSection("RoleState")]
public sealed class RoleState
{
    [SaveName("Nickname")]
    public string Nickname { get; set; } = "";

    [SaveName("Gender")]
    public int Gender { get; set; }

    [SaveName("Partner")]
    public string Partner { get; set; } = "";

    /// <summary>Which of the three starters was chosen at creation.</summary>
    [SaveName("StarterIndex")]
    public int StarterIndex { get; set; }

    [SaveName("Level")]
    public int Level { get; set; } = 1;

    [SaveName("Exp")]
    public int Exp { get; set; }

    [SaveName("MaxExp")]
    public int MaxExp { get; set; }

    [SaveName("Coins")]
    public int Coins { get; set; }

    [SaveName("Diamonds")]
    public int Diamonds { get; set; }

    [SaveName("Stamina")]
    public int Stamina { get; set; }

    [SaveName("MaxStamina")]
    public int MaxStamina { get; set; }

    /// <summary>When the next point of stamina comes; null while none is due.</summary>
    [SaveName("StaminaRefresh")]
    public DateTime? StaminaRefresh { get; set; }

    /// <summary>Experience that the player may allot to monsters. The client learns it from the global record.</summary>
    [SaveName("FreeExp")]
    public int FreeExp { get; set; }

    /// <summary>The client learns these from the global record.</summary>
    [SaveName("AchievementPoints")]
    public int AchievementPoints { get; set; }

    [SaveName("Icon")]
    public int Icon { get; set; }

    [SaveName("Vip")]
    public int Vip { get; set; }

    [SaveName("Combat")]
    public int Combat { get; set; }

    [SaveName("Joined")]
    public DateTime Joined { get; set; }

    [SaveName("LastLogin")]
    public DateTime LastLogin { get; set; }

    /// <summary>The seventeen entries of the role query's reply.</summary>
    public List<string> Record(string playerId) =>
        Payload.Of(
            playerId,
            Nickname,
            Level,
            Exp,
            Coins,
            Diamonds,
            Stamina,
            Icon,
            Vip,
            ServerDate.Format(StaminaRefresh),
            LastLogin,
            Gender,
            Joined,
            Partner,
            Combat,
            MaxExp,
            MaxStamina
        );
}
