/*
 * Keeps hit factors by attacker row and defender column; they are all zero until Load fills them,
 * by row position.
 */
namespace Ember.Tables.Monster;

/// <summary>How hard each element hits each other.</summary>
public sealed class ElementMatrix
{
    public const int Size = 10;

    readonly float[][] factors = [.. Enumerable.Range(0, Size).Select(_ => new float[Size])];

    public void Load(IEnumerable<AttrRestraintBean> rows)
    {
        foreach (var (attacker, row) in rows.Index())
            factors[attacker] = row.InElementOrder();
    }

    /// <summary>
    /// Elements count from 1, and 0 on either side gives a neutral 1. Water (2) hitting Fire (4)
    /// reads factors[1][3].
    /// </summary>
    public float Factor(int attacker, int defender) =>
        attacker < 1 || defender < 1 ? 1 : factors[attacker - 1][defender - 1];
}
