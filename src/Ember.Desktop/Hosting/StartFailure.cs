using Ember.Engine.Assets;
using Ember.Engine.Platform;

namespace Ember.Desktop.Hosting;

/// <summary>
/// Why the game could not start, for the terminal and for a player who started it without one. The texts are here and
/// not in the game's text files, since a damaged game file may be one of those.
/// </summary>
public sealed record StartFailure(string English, string Chinese)
{
    /// <summary>The system's box does not wrap, and would grow as wide as the longest line.</summary>
    const int LongestLine = 72;

    public static StartFailure DamagedFile(string file)
    {
        var folder = AssetLibrary.Locate();
        return new(
            $"The game file {file} is missing or damaged. Delete {folder} and build the game again; "
                + "your save is not affected.",
            $"游戏文件 {file} 缺失或已损坏。请删除 {folder} 后重新构建游戏；存档不受影响。"
        );
    }

    /// <param name="reason">The server's own words, which name the file or port and what to do.</param>
    public static StartFailure ServerDown(string reason) =>
        new($"The game's server cannot start.\n\n{reason}", $"游戏服务器无法启动。\n\n{reason}");

    public void Print() => Console.Error.WriteLine(English);

    /// <summary>Prints it, and shows it in a box in the player's language; a box that cannot be shown is left out.</summary>
    public void Show()
    {
        Print();
        var isChinese = new Device().Language.StartsWith("zh", StringComparison.OrdinalIgnoreCase);
        // A system without Chinese letters would show blank lines, so the English follows.
        Sdl.ShowError(
            isChinese ? "Ember 无法启动" : "Ember cannot start",
            Wrap(isChinese ? $"{Chinese}\n\n{English}" : English)
        );
    }

    /// <summary>Breaks lines at spaces, and a long run without one where it reaches the limit.</summary>
    public static string Wrap(string text) => string.Join('\n', text.Split('\n').Select(WrapLine));

    static string WrapLine(string line)
    {
        var lines = new List<string>();
        var current = "";
        foreach (var word in line.Split(' '))
        {
            if (current != "" && current.Length + 1 + word.Length > LongestLine)
            {
                lines.Add(current);
                current = "";
            }
            current = current == "" ? word : $"{current} {word}";
            for (; current.Length > LongestLine; current = current[LongestLine..])
                lines.Add(current[..LongestLine]);
        }
        lines.Add(current);
        return string.Join('\n', lines);
    }
}
