using Ember.Client.Spine;
using Ember.Desktop.Hosting;
using Ember.Engine;

namespace Ember.Desktop;

internal static class Program
{
    static int Main()
    {
        Log.Written += Print;
        try
        {
            using var host = new DesktopHost();
            GameClient.Start();
            host.Run();
            return 0;
        }
        catch (NoDisplayException missing)
        {
            Console.Error.WriteLine(missing.Message);
            return 1;
        }
    }

    static void Print(LogLevel level, string text)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {text}");
    }
}
