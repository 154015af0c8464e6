using Ember.Engine;

namespace MyTest;

/// <summary>The class through which the host proves, at every start, that each kind of call into a script works.</summary>
public sealed class Test(int value)
{
    public Test()
        : this(0) { }

    public int MyValue => value;

    public static void hello() => Log.Info("Script: hello");

    public static void hello2(string text) => Log.Info($"Script: hello with the text {text}");

    public static void hello2(int number) => Log.Info($"Script: hello with the number {number}");

    public static void GenericMethod<T>(T argument) => Log.Info($"Script: {typeof(T).Name} {argument}");
}
