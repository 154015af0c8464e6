namespace Ember.Server.Quest;

/// <summary>The rules of the floor game: what a grid holds, and where a cell leads.</summary>
public static class FloorGame
{
    public const int Up = 1;
    public const int Down = 2;
    public const int Nothing = 3;
    public const int Coins = 4;
    public const int Experience = 5;

    public const int CellCount = 9;

    /// <summary>What a coin or an experience cell pays, as the game shows it.</summary>
    public const int CoinAmount = 100;
    public const int ExperienceAmount = 50;

    /// <summary>
    /// One way up unless on the top floor, one way down unless on the ground floor, a purse and a book, and the rest
    /// empty, shuffled.
    /// </summary>
    public static int[] Deal(int floor, int floors, Random random)
    {
        List<int> cells = [Coins, Experience];
        if (floor < floors - 1)
            cells.Add(Up);
        if (floor > 0)
            cells.Add(Down);
        while (cells.Count < CellCount)
            cells.Add(Nothing);

        var grid = cells.ToArray();
        random.Shuffle(grid);
        return grid;
    }

    /// <summary>The floor that a cell leads to, or null for a cell that keeps the player where they are.</summary>
    public static int? FloorAfter(int code, int floor, int floors) =>
        code switch
        {
            Up when floor < floors - 1 => floor + 1,
            Down when floor > 0 => floor - 1,
            _ => null,
        };

    /// <summary>Whether choosing the cell pays now: coins and experience pay once a grid.</summary>
    public static bool Pays(int code, int cell, IReadOnlyCollection<int> paid) =>
        code is Coins or Experience && !paid.Contains(cell);
}
