using System.Globalization;

namespace Ember.Tables;

/// <summary>Readers of the text cells that pack several values. A malformed cell throws <see cref="FormatException"/>.</summary>
public static class Cells
{
    /// <summary>The id of a material slot that holds nothing.</summary>
    public const string EmptySlot = "0";

    public static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a whole number");

    public static List<string> Texts(string cell, char separator = '#') => [.. cell.Split(separator)];

    public static List<int> Numbers(string cell, char separator = '#') => Texts(cell, separator).ConvertAll(Number);

    public static List<string> TextsOrNone(string cell) => cell == "" ? [] : Texts(cell);

    public static List<int> NumbersOrNone(string cell) => cell == "" ? [] : Numbers(cell);

    /// <summary>Pairs of id and count. Of a repeated id the first count stays.</summary>
    public static Dictionary<string, int> Counts(
        string cell,
        char separator,
        char inner,
        Action<string>? onRepeat = null
    )
    {
        var counts = new Dictionary<string, int>();
        foreach (var piece in cell.Split(separator))
        {
            var (id, count) = Pair(piece, inner);
            if (!counts.TryAdd(id, count))
                onRepeat?.Invoke(id);
        }
        return counts;
    }

    /// <summary>Pairs of number and count. Of a repeated number the first count stays.</summary>
    public static Dictionary<int, int> NumberCounts(string cell, char separator, char inner)
    {
        var counts = new Dictionary<int, int>();
        foreach (var (key, count) in Counts(cell, separator, inner))
            counts.TryAdd(Number(key), count);
        return counts;
    }

    /// <summary>"id:count#id:count". A piece without a count is skipped and a repeated id refused.</summary>
    public static Dictionary<string, int> PackContents(string cell)
    {
        var contents = new Dictionary<string, int>();
        foreach (var piece in cell.Split('#').Where(piece => piece.Contains(':')))
        {
            var (id, count) = Pair(piece, ':');
            if (!contents.TryAdd(id, count))
                throw new FormatException($"\"{cell}\" lists {id} twice");
        }
        return contents;
    }

    /// <summary>"id#count". Anything behind a second separator is ignored.</summary>
    public static (string Id, int Count) Pair(string cell, char separator = '#') =>
        cell.Split(separator) is [var id, var count, ..]
            ? (id, Number(count))
            : throw new FormatException($"\"{cell}\" is not id{separator}count");

    public static (int X, int Y, int Layer) Tile(string cell) =>
        Numbers(cell, ';') is [var x, var y, var layer, ..]
            ? (x, y, layer)
            : throw new FormatException($"\"{cell}\" is not x;y;layer");

    public static TimeOnly Time(string text) =>
        TimeOnly.TryParseExact(text, "H:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : throw new FormatException($"\"{text}\" is not HH:MM");

    /// <summary>The slots of a recipe by material id: the first always, the others unless they are empty.</summary>
    public static Dictionary<string, T> Materials<T>(params (string Id, T Value)[] slots) =>
        slots.Where((slot, i) => i == 0 || slot.Id != EmptySlot).ToDictionary();
}
