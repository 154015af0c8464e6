namespace Ember.Client.Quest;

/// <summary>The rules of the arrow puzzle: seven cells, three arrows each way and a gap between them.</summary>
public static class ArrowBoard
{
    public const int Cells = 7;

    /// <summary>The cell to tap at each move of the fifteen-move solution.</summary>
    public static readonly int[] TipsArray = [4, 2, 1, 3, 5, 6, 4, 2, 0, 1, 3, 5, 4, 2, 3];

    public static List<ArrowGameData> Start() =>
        [
            .. Enumerable
                .Range(0, Cells)
                .Select(i => new ArrowGameData(
                    i < 3 ? DirType.Right
                    : i == 3 ? DirType.None
                    : DirType.Left
                )),
        ];

    /// <summary>
    /// The empty cell that the arrow in <paramref name="i"/> moves to: the next one ahead, or the one beyond when it can
    /// jump a single arrow. Null when it stays, and for a tap that does not count at all (an arrow at its own end).
    /// </summary>
    public static (int? To, bool Counts) Move(IReadOnlyList<ArrowGameData> board, int i)
    {
        var step = board[i].dirtype switch
        {
            DirType.Right => 1,
            DirType.Left => -1,
            _ => 0,
        };
        if (step == 0)
            return (null, true);
        if (i + step is < 0 or >= Cells)
            return (null, false);
        if (board[i + step].dirtype == DirType.None)
            return (i + step, true);
        var jump = i + 2 * step;
        return (jump is >= 0 and < Cells && board[jump].dirtype == DirType.None ? jump : null, true);
    }

    public static bool PassGame(IReadOnlyList<ArrowGameData> board) =>
        Enumerable.Range(0, 3).All(i => board[i].dirtype == DirType.Left && board[i + 4].dirtype == DirType.Right);
}
