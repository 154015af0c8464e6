using Ember.Tables.Monster;

namespace Ember.Tables.Items;

/// <summary>The stat that a piece of equipment adds to.</summary>
public enum EquipStat
{
    None,
    MaxHp,
    Attack,
    Defence,
    SpecialAttack,
    SpecialDefence,
    Speed,
    All,
}

/// <summary>How equipment adds to the stats.</summary>
public static class EquipBonus
{
    /// <summary>The sum that the pieces with their rows add to one stat.</summary>
    public static int To(Attri stat, IEnumerable<ItemExtraBean?> pieces) =>
        pieces.Sum(piece =>
            piece is { myType: ItemExtraBean.MyType.BatEquip }
            && (piece.stat == EquipStat.All || piece.stat == Of(stat))
                ? piece.val1
                : 0
        );

    static EquipStat Of(Attri stat) =>
        stat switch
        {
            Attri.MAXHP => EquipStat.MaxHp,
            Attri.ATK => EquipStat.Attack,
            Attri.DEF => EquipStat.Defence,
            Attri.SATK => EquipStat.SpecialAttack,
            Attri.SDEF => EquipStat.SpecialDefence,
            _ => EquipStat.Speed,
        };
}
