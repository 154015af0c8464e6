using System.Reflection;

namespace Ember.Bake.Core;

/// <summary>Finds and runs the command that the arguments name, or prints the help.</summary>
public static class Commands
{
    public static int Run(string[] args, params Assembly[] assemblies)
    {
        var commands = assemblies.SelectMany(Discover<ICommand>).ToList();
        if (commands.Find(each => each.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } command)
        {
            var wantsHelp = args is [] or ["help" or "--help" or "-h"];
            if (!wantsHelp)
                Console.Error.WriteLine($"There is no command '{args[0]}'.\n");
            (wantsHelp ? Console.Out : Console.Error).WriteLine(Help(commands));
            return wantsHelp ? 0 : 2;
        }

        try
        {
            return command.Run(args[1..]);
        }
        catch (Exception exception) when (ContentException.Unwrap(exception) is { Count: > 0 } problems)
        {
            // In this form a build tool and an editor both link the line to its file.
            foreach (
                var problem in problems
                    .Select(each => $"{each.File}({each.Line}): error CONTENT: {each.What}")
                    .Distinct()
            )
                Console.Error.WriteLine(problem);
            return 1;
        }
    }

    /// <summary>One instance of every class of the assembly that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> Discover<T>(Assembly assembly) =>
        assembly
            .GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);

    static string Help(IEnumerable<ICommand> commands) =>
        string.Join(
            '\n',
            [
                .. from command in commands
                where command.Summary is not null
                orderby command.Usage
                select $"./dev {command.Usage}\n    {command.Summary}",
                "\n./play opens the game, and ./test runs every check. See docs/architecture.md and docs/content.md.",
            ]
        );
}
