using Ember.Tables.Monster;

namespace Ember.Tables.Growth;

/// <summary>The highest dawn level: the sum of a class's and a rarity's share.</summary>
public sealed class CF_DawnLimitBean
{
    public int class1_val;
    public int class2_val;
    public int class3_val;
    public int normal_val;
    public int elite_val;
    public int rare_val;
    public int myth_val;

    public int Limit(int monClass, MonRare rare) =>
        monClass > 3 || !Enum.IsDefined(rare)
            ? 0
            : new[] { class1_val, class2_val, class3_val }[monClass - 1]
                + new[] { normal_val, elite_val, rare_val, myth_val }[rare - MonRare.Normal];
}
