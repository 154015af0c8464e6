using System.Diagnostics;

namespace Ember.Dev.Bench;

/// <summary>The <c>name value</c> lines that a program prints. It is run when the first is asked for.</summary>
sealed class Readings(ProcessStartInfo program)
{
    Dictionary<string, double>? values;

    public double this[string name] => (values ??= Take())[name];

    public static Readings Of<T>()
        where T : Trial => new(Programs.Dev(TrialCommand.Name, typeof(T).Name));

    Dictionary<string, double> Take()
    {
        var name = Path.GetFileNameWithoutExtension(program.ArgumentList[^1]);
        program.RedirectStandardOutput = true;
        using var process = Process.Start(program)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new BenchException($"{name} failed.");

        var taken = lines
            .Select(line => line.Split(' '))
            .ToDictionary(words => words[0], words => double.Parse(words[1]));
        Console.Error.WriteLine(
            $"  {name}: {string.Join(", ", taken.Select(each => $"{each.Key} {each.Value:0.##}"))}"
        );
        return taken;
    }
}
