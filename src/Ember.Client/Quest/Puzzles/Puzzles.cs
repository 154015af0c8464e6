using Ember.Client.Map;

namespace Ember.Client.Quest;

/// <summary>Opens the puzzle that a map object stands behind.</summary>
public static class Puzzles
{
    public const string Arrows = "arrows";
    public const string Animals = "animals";

    public static void Listen() => ObjectInteraction.OpenPuzzle = Open;

    /// <param name="puzzle">A puzzle's name, or the digits of a number lock.</param>
    /// <param name="done">Hears whether the puzzle was solved; the arrow trial reports to the server instead.</param>
    public static void Open(string puzzle, Action<bool> done)
    {
        var ui = UICore.Instance;
        switch (puzzle)
        {
            case Arrows:
                ui.LoadUI<Panel_CheckPoint4>(
                    GameUIType.Panel_CheckPoint4,
                    _ => PlayerControl.Instance.OpenCheckePoint = true
                );
                break;
            case Animals:
                ui.LoadUI<Panel_AniPatternLock>(GameUIType.Panel_AniPatternLock, panel => panel.End = done);
                break;
            default:
                ui.LoadUI<Panel_NumberDecrytion>(GameUIType.Panel_NumberDecrytion, panel => panel.ShowUI(puzzle, done));
                break;
        }
    }
}
