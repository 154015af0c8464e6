using System.Diagnostics;
using System.Globalization;

namespace Ember.Dev.Bench;

/// <summary>The <c>name value</c> lines that a program prints. It is run when the first is asked for.</summary>
sealed class Readings(ProcessStartInfo program)
{
    readonly ProcessStartInfo program = program.Fixed();

    static int runs;

    Dictionary<string, double>? values;
    int turn;

    public double this[string name] => Take()[name];

    /// <summary>Whether it has been run, and nothing else has run since.</summary>
    public bool IsLatest => values != null && turn == runs;

    /// <summary>Does what the program asks for with <see cref="Trial.HoldLine"/>, given the rest of its line, while it waits.</summary>
    public Action<string> Holding { get; set; } = _ => { };

    public static Readings Of<T>()
        where T : Trial => new(Programs.Dev(TrialCommand.Name, typeof(T).Name));

    public Dictionary<string, double> Take()
    {
        if (values != null)
            return values;

        var name = Path.GetFileNameWithoutExtension(program.ArgumentList[^1]);
        (program.RedirectStandardOutput, program.RedirectStandardInput) = (true, true);
        using var process = Process.Start(program)!;
        List<string> lines = [];
        while (process.StandardOutput.ReadLine() is { } line)
            if (line.Split(' ', 2) is [Trial.HoldLine, var leg])
            {
                Holding(leg);
                process.StandardInput.WriteLine();
                process.StandardInput.Flush();
            }
            else if (line.Length > 0)
                lines.Add(line);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new BenchException($"{name} failed.");

        // A reading is a name and a number; whatever else the trial's journey says is passed on as it stands.
        values = [];
        foreach (var line in lines)
            if (
                line.Split(' ') is [var reading, var number]
                && double.TryParse(number, CultureInfo.InvariantCulture, out var value)
            )
                values[reading] = value;
            else
                Console.Error.WriteLine($"  {name} says: {line}");
        turn = ++runs;
        Console.Error.WriteLine(
            $"  {name}: {string.Join(", ", values.Select(each => $"{each.Key} {each.Value:0.##}"))}"
        );
        return values;
    }
}
