using Ember.Protocol;

namespace Ember.Server.Role;

/// <summary>The role record: who the player is, and the currencies that every feature pays from.</summary>
public sealed class RoleState
{
    public string Nickname { get; set; } = "";
    public int Gender { get; set; }
    public string Partner { get; set; } = "";

    /// <summary>Which of the three starters was chosen at creation.</summary>
    public int StarterIndex { get; set; }

    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public int MaxExp { get; set; }
    public int Coins { get; set; }
    public int Diamonds { get; set; }
    public int Stamina { get; set; }
    public int MaxStamina { get; set; }

    /// <summary>When the next point of stamina comes; null while none is due.</summary>
    public DateTime? StaminaRefresh { get; set; }

    /// <summary>Experience that the player may allot to monsters. The client learns it from the global record.</summary>
    public int FreeExp { get; set; }

    /// <summary>The client learns these from the global record.</summary>
    public int AchievementPoints { get; set; }

    public int Icon { get; set; }
    public int Vip { get; set; }
    public int Combat { get; set; }
    public DateTime Joined { get; set; }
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
