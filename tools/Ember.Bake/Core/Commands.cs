using System.Reflection;

namespace Ember.Bake.Core;

public static class Commands
{
    public static int Run(string[] args, params Assembly[] assemblies)
    {
        var commands = assemblies.SelectMany(Discover<ICommand>).ToList();
        if (commands.Find(each => each.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } command)
        {
            Console.Error.WriteLine(string.Join('\n', commands.Select(each => "./dev " + each.Usage).Order()));
            return 2;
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
}
