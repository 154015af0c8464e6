/*
 * Plays one board of arrow cells through four sessions, each of which ends by handing the next to
 * Restart. The first leaves the board unsolved, the second and third pass it, and the last only
 * looks at what the login brings back. What links them is the player's state on the server, so the
 * diamonds seeded at the start are still there for the third session.
 */
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Journeys.Harness;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables.Map;
using static Ember.Journeys.Quest.PuzzleMoves;

namespace Ember.Journeys.Quest;

/// <summary>
/// The arrow trial: jammed and left, then solved by hand, then passed for diamonds with a slip on the way. A new login
/// after each finds the same record.
/// </summary>
sealed class ArrowTrialJourney : Journey
{
    const string Panel = "Panel_CheckPoint4";

    /// <summary>Each arrow moved up to the one ahead, so that nothing can move any more.</summary>
    static readonly int[] Jam = [2, 1, 0];

    /// <summary>
    /// These are cells, not arrows: 4 is tapped three times, for whatever stands there by then. The
    /// order holds only from an untouched board.
    /// </summary>
    static readonly int[] Solution = [4, 2, 1, 3, 5, 6, 4, 2, 0, 1, 3, 5, 4, 2, 3];

    protected internal override void Seed(Player player)
    {
        SeedInTheHall(player);
        // The quick pass spends all of these, which PassForDiamonds checks as 0 left.
        player.Role.Diamonds = 10;
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        OpenBoard();
        Bot.Shot("arrow-trial");
        foreach (var cell in Jam)
            TapCell(cell);
        // Read after the jam, so that the comparison covers only the taps on 4 and 6.
        var board = Board();
        TapCell(4);
        TapCell(6);
        Check.Equal(board, Board(), "a jammed board");
        Bot.Tap($"{Panel}/BtnRuleInfo");
        Bot.Shot("arrow-trial-rules");
        // The back key puts the rules away, and leaves the board open.
        Bot.Press(Key.Back);
        Bot.WaitUntilGone($"{Panel}/RuleInfoTip");
        Check.That(UIConfirmationBox.Instance is not { opening: true } && Bot.Sees(Panel), "the board after the rules");

        Bot.Tap($"{Panel}/BtnReturn");
        Bot.WaitUntilGone(Panel);
        Bot.RegainControl();
        Check.Equal((186, 104), (PlayerControl.Instance.tX, PlayerControl.Instance.tY), "one step back from the board");
        // Leaving by the return button must not count as a pass.
        Check.Equal(0, Server.Player.Get<RecordState>().CheckPoints.Count, "trials passed");
        Restart(SolveByHand);
    }

    void SolveByHand()
    {
        Bot.EnterGame();
        OpenBoard();
        foreach (var cell in Solution[..^1])
            TapCell(cell);
        Bot.Shot("arrow-trial-almost");
        TapCell(Solution[^1]);
        Bot.WaitUntilGone(Panel);
        Bot.RegainControl();
        // The server's record is read next, so the client's messages must have reached it first.
        Bot.WaitForServer();
        Check.Equal("1", string.Join(' ', Server.Player.Get<RecordState>().CheckPoints), "trials passed");
        Check.That(CheckPointsDispatch.Instance.isPass(Ember.Protocol.CPointsList.Gym4), "the pass is known at once");
        Restart(PassForDiamonds);
    }

    void PassForDiamonds()
    {
        Bot.EnterGame();
        OpenBoard();
        Bot.Tap($"{Panel}/BtnQuickPass");
        Bot.Shot("arrow-trial-quick");
        Bot.Accept("k6080");
        Bot.WaitUntil(() => Bot.Sees($"{Panel}/Tips"), what: "the first tip");
        Bot.Shot("arrow-trial-tip");
        Check.Equal(0, Server.Player.Role.Diamonds, "diamonds left");

        // A slip: the board is offered again from the start, and the tips begin anew.
        TapCell(Solution[0]);
        // The solution goes on with cell 2, so 5 is the slip. The board then starts over, which is
        // why the loop below taps the first cell again.
        TapCell(5);
        Bot.Accept("k6081");
        foreach (var cell in Solution)
            TapCell(cell);
        Bot.WaitUntilGone(Panel);
        Bot.RegainControl();
        Bot.WaitForServer();
        // A second pass adds no second entry, which would read "1 1".
        Check.Equal("1", string.Join(' ', Server.Player.Get<RecordState>().CheckPoints), "trials passed");
        Restart(Return);
    }

    void Return()
    {
        Bot.EnterGame();
        // Nothing is played in this session, so the client can know of the pass only from the
        // login.
        Check.That(CheckPointsDispatch.Instance.isPass(Ember.Protocol.CPointsList.Gym4), "the pass after a new login");
    }

    void OpenBoard()
    {
        Bot.Use(BoardAt.X, BoardAt.Y);
        Bot.WaitFor($"{Panel}/ArrowItems");
        Bot.Wait(0.5f);
    }

    void TapCell(int cell)
    {
        Bot.Tap($"{Panel}/ArrowItems/{cell}");
        Bot.Step(2);
    }

    /// <summary>
    /// Gives one letter per cell, the first of its direction, in the order of the cells; the panel
    /// must be open.
    /// </summary>
    static string Board() =>
        string.Concat(
            Panel_CheckPoint4
                .Instance!.Node.FindDeep("ArrowItems")!
                .Children.Select(cell => cell.Require<ArrowItem>().dirtype.ToString()[0])
        );
}
