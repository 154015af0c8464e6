/*
 * Checks the rules of two puzzles, the arrow board and the animal lock. ArrowBoard.Move works out
 * where a tapped arrow goes and whether the tap counts, but leaves the board as it is, so the
 * first test carries out each move itself before asking for the next.
 */
using Ember.Client.Quest;

namespace Ember.Tests.Client.Quest;

public sealed class ArrowBoardTests
{
    [Fact]
    public void TheShownMovesSolveTheBoardOnlyAtTheFifteenth()
    {
        var board = ArrowBoard.Start();
        for (var move = 0; move < ArrowBoard.TipsArray.Length; move++)
        {
            // Tested before each move, so a board that passes too early fails here.
            Assert.False(ArrowBoard.PassGame(board));
            var cell = ArrowBoard.TipsArray[move];
            var (to, counts) = ArrowBoard.Move(board, cell);
            Assert.True(counts && to.HasValue, $"move {move + 1} from cell {cell}");
            (board[cell].dirtype, board[to!.Value].dirtype) = (board[to.Value].dirtype, board[cell].dirtype);
        }

        Assert.True(ArrowBoard.PassGame(board));
    }

    [Theory]
    // An arrow at its own end: the tap does not count at all.
    [InlineData("RRR.LLR", 6, null, false)]
    [InlineData("LRR.LLL", 0, null, false)]
    // Into the gap ahead, or over one arrow into it.
    [InlineData("RRR.LLL", 2, 3, true)]
    [InlineData("RRR.LLL", 4, 3, true)]
    [InlineData("RR.RLLL", 1, 2, true)]
    [InlineData("RRLR.LL", 2, null, true)]
    [InlineData("RRRL.LL", 2, 4, true)]
    [InlineData(".LRRLLR", 1, 0, true)]
    [InlineData("LLLRRR.", 5, 6, true)]
    // Two arrows ahead, an arrow facing a wall of one, and the gap itself.
    [InlineData("RRR.LLL", 0, null, true)]
    [InlineData("RRRLL.L", 6, 5, true)]
    [InlineData("RRR.LLL", 3, null, true)]
    public void AnArrowStepsOrHopsForwardIntoTheGap(string cells, int tapped, int? to, bool counts)
    {
        // The position in the string is the cell number and a dot is the gap. In RRRL.LL the arrow
        // at 2 hops over 3 into 4.
        var board = cells
            .Select(cell => new ArrowGameData(
                cell switch
                {
                    'R' => DirType.Right,
                    'L' => DirType.Left,
                    _ => DirType.None,
                }
            ))
            .ToList();

        // A null target can still count as a tap: in RRR.LLL the arrow at 0 has two arrows ahead
        // and stays, whereas one at its own end does not count.
        Assert.Equal((to, counts), ArrowBoard.Move(board, tapped));
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, true)]
    [InlineData(new[] { 3, 2, 1, 0 }, false)]
    [InlineData(new[] { 0, 0, 0, 0 }, false)]
    public void TheAnimalLockOpensToLionRabbitDuckDog(int[] blocks, bool opens)
    {
        Assert.Equal(opens, AnimalLock.JudgeResult(blocks));
        // Four steps lead from the lion back to the lion, so a block can be turned on without end.
        Assert.Equal(
            AnimalLock.Lion,
            AnimalLock.Next(AnimalLock.Next(AnimalLock.Next(AnimalLock.Next(AnimalLock.Lion))))
        );
    }
}
