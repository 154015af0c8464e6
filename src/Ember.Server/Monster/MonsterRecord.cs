using Ember.Tables.Monster;

namespace Ember.Server.Monster;

/// <summary>One monster as it is saved. Its stats follow from this and the tables: see <see cref="Bestiary"/>.</summary>
public sealed class MonsterRecord
{
    public const int MaxTalent = 31;

    /// <summary>The instance id; empty until a player owns it.</summary>
    public string Id { get; set; } = "";
    public string SpeciesId { get; set; } = "";
    public string Nickname { get; set; } = "";
    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public int Hp { get; set; }
    public MonState Condition { get; set; }
    public int Temper { get; set; }

    /// <summary>The PP left of each equipped skill.</summary>
    public OrderedDictionary<string, int> Skills { get; } = [];

    /// <summary>Every skill it has been offered or taught, equipped or not.</summary>
    public List<string> Learned { get; } = [];

    /// <summary>Effort values by stat index: max HP, attack, defence, special attack, special defence, speed.</summary>
    public int[] Efforts { get; } = new int[Stats.Count];

    /// <summary>Individual values by stat index.</summary>
    public int[] Talents { get; } = new int[Stats.Count];

    public int Intimacy { get; set; } = 1;
    public int IntimacyExp { get; set; }
    public int Dawn { get; set; }
    public int DawnExp { get; set; }

    /// <summary>A second element gained by merging; 0 for none.</summary>
    public int MergedElement { get; set; }

    /// <summary>An item id per slot, "0" for an empty one.</summary>
    public string[] Equipment { get; } = ["0", "0", "0", "0", "0", "0"];

    /// <summary>An item id per slot, "0" for an empty one.</summary>
    public string[] ExtraGains { get; } = ["0", "0", "0"];

    public bool IsFainted => Hp == 0;
}
