using Ember.Tables.Map;

namespace Ember.Tables.Activities;

/// <summary>A trainer with its monsters and rewards unpacked.</summary>
public sealed class Fub1TrainerBean(CF_Fub1TrainerBean row, Action<string>? onRepeat = null)
{
    /// <summary>What a battle costs that was not won, whatever the trainer.</summary>
    public const int StaminaForDefeat = 2;

    public AreaCategory areaCategory = row.areaCategory;
    public MapAreaType mapType = row.mapType;
    public GameAreaType gameAreaType = row.gameAreaType;
    public string trainer_key = row.trainer_key;
    public string trainer_icon = row.trainer_icon;
    public List<string> fight_monIds = Cells.Texts(row.fight_monIds);
    public int cost_physical = row.cost_physical;
    public int get_exp = row.get_exp;
    public int challange_count = row.challange_count;
    public Dictionary<string, int> rewards = Cells.Counts(row.rewards, ',', '#', onRepeat);
}
