using System.Runtime.InteropServices;

namespace Ember.Engine.Platform;

/// <summary>Asks the system for the user's language; the culture cannot, since the program runs with the invariant one.</summary>
internal static class SystemLanguage
{
    const int PrimaryLanguageMask = 0x3FF;
    const int Chinese = 0x04;

    public static string Read()
    {
        foreach (var variable in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } tag)
                return tag;
        return OperatingSystem.IsWindows() && (GetUserDefaultUILanguage() & PrimaryLanguageMask) == Chinese
            ? "zh"
            : "en";
    }

    [DllImport("kernel32.dll")]
    static extern ushort GetUserDefaultUILanguage();
}
