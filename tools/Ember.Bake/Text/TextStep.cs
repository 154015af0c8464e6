/*
 * Bakes the CSV texts as one job over all the files, since the keys of every file meet in one
 * table. When the job runs, ReadAll parses each file through Read in the order that the content
 * tree lists them, and Table keeps the first line of each key. Only the English passes through
 * Typography. A file that breaks the format stops the job with a ContentException that names the
 * file and line.
 */
using System.Text.Json;
using CsvHelper;
using Ember.Bake.Core;

namespace Ember.Bake.Text;

/// <summary>Joins content/text/*.csv (key, en, zh) into the localisation table: a JSON object from key to [English, Chinese].</summary>
public sealed class TextStep : IBakeStep
{
    /// <summary>
    /// The header counts as an ordinary row here, so that Read can check it itself.
    /// </summary>
    static readonly CsvReaderOptions Options = new()
    {
        Separator = ',',
        HasHeader = false,
        CommentPrefix = '#',
        SkipEmptyLines = true,
        TrackLineNumbers = true,
        MalformedData = CsvMalformedDataHandling.Throw,
    };

    public IEnumerable<BakeJob> Plan(ContentTree content) =>
        [
            new(
                "text",
                content.Files("text", "*.csv"),
                () => [BakedAsset.Loose("Resources/Localization", Table(content))]
            ),
        ];

    public static List<TextLine> ReadAll(ContentTree content) => [.. content.Files("text", "*.csv").SelectMany(Read)];

    // A key that two files define is the content check's to report; here the first one holds.
    static byte[] Table(ContentTree content) =>
        JsonSerializer.SerializeToUtf8Bytes(
            ReadAll(content)
                .DistinctBy(line => line.Key)
                .ToDictionary(line => line.Key, line => new[] { line.English, line.Chinese })
        );

    static List<TextLine> Read(string file)
    {
        using var csv = CsvReader.FromText(File.ReadAllText(file), Options);
        List<TextLine> lines = [];
        try
        {
            if (!csv.Read() || csv.Current.ToArray() is not ["key", "en", "zh"])
                throw new ContentException(file, 1, "the header must be key,en,zh");

            // The two characters \n in a cell become a real line break before Typography runs, so
            // an apostrophe that starts the new line follows white space and opens instead of
            // closing.
            while (csv.Read())
                lines.Add(
                    csv.Current.ToArray() is [var key, var english, var chinese]
                        ? new(
                            key,
                            Typography.English(english.Replace("\\n", "\n")),
                            chinese.Replace("\\n", "\n"),
                            file,
                            (int)csv.LineNumber
                        )
                        : throw new ContentException(
                            file,
                            (int)csv.LineNumber,
                            "three cells are expected; quote a cell that has a comma"
                        )
                );
        }
        catch (CsvFormatException fault)
        {
            // The parser's fault knows the line but not the file, so both are joined here.
            throw new ContentException(file, (int)fault.LineNumber, fault.Message);
        }
        return lines;
    }
}

/// <summary>One text in both languages, and where it is written.</summary>
public sealed record TextLine(string Key, string English, string Chinese, string File, int Line);
