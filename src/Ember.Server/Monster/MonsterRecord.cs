using System.Text.Json.Serialization;
using Ember.Server.Storage;
using Ember.Tables.Monster;

namespace Ember.Server.Monster;

/// <summary>One monster as it is saved. Its stats follow from this and the tables: see <see cref="Bestiary"/>.</summary>
public sealed class MonsterRecord : IJsonOnDeserialized
{
    public const int MaxTalent = 31;

    /// <summary>The instance id; empty until a player owns it.</summary>
    [SaveName("Id")]
    public string Id { get; set; } = "";

    [SaveName("SpeciesId")]
    public string SpeciesId { get; set; } = "";

    [SaveName("Nickname")]
    public string Nickname { get; set; } = "";

    [SaveName("Level")]
    public int Level { get; set; } = 1;

    [SaveName("Exp")]
    public int Exp { get; set; }

    [SaveName("Hp")]
    public int Hp { get; set; }

    [SaveName("Condition")]
    public MonState Condition { get; set; }

    [SaveName("Temper")]
    public int Temper { get; set; }

    /// <summary>The PP left of each equipped skill.</summary>
    [SaveName("Skills")]
    public OrderedDictionary<string, int> Skills { get; } = [];

    /// <summary>Every skill it has been offered or taught, equipped or not.</summary>
    [SaveName("Learned")]
    public List<string> Learned { get; } = [];

    /// <summary>Effort values by stat index: max HP, attack, defence, special attack, special defence, speed.</summary>
    [SaveName("Efforts")]
    public int[] Efforts { get; } = new int[Stats.Count];

    /// <summary>Individual values by stat index.</summary>
    [SaveName("Talents")]
    public int[] Talents { get; } = new int[Stats.Count];

    [SaveName("Intimacy")]
    public int Intimacy { get; set; } = 1;

    [SaveName("IntimacyExp")]
    public int IntimacyExp { get; set; }

    [SaveName("Dawn")]
    public int Dawn { get; set; }

    [SaveName("DawnExp")]
    public int DawnExp { get; set; }

    /// <summary>A second element gained by merging; 0 for none.</summary>
    [SaveName("MergedElement")]
    public int MergedElement { get; set; }

    /// <summary>An item id per slot, "0" for an empty one.</summary>
    [SaveName("Equipment")]
    public string[] Equipment { get; } = ["0", "0", "0", "0", "0", "0"];

    /// <summary>An item id per slot, "0" for an empty one.</summary>
    [SaveName("ExtraGains")]
    public string[] ExtraGains { get; } = ["0", "0", "0"];

    public bool IsFainted => Hp == 0;

    /// <summary>
    /// Saves made before the highest intimacy kept its experience full hold 0 there, and the bar would read empty
    /// until the next gain.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Intimacy == MonsterLimits.MaxIntimacy)
            IntimacyExp = Levelling.IntimacyExpToNext(MonsterLimits.MaxIntimacy);
    }
}
