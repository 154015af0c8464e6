namespace Ember.Client.Spine;

/// <summary>The settings that differ between deployments, each taken from an environment variable when that is set.</summary>
public static class Deployment
{
    public const string ServerListVariable = "EMBER_SERVER_LIST";

    public static string ServerList =>
        Setting(ServerListVariable) is { } path ? Path.GetFullPath(path) : $"{DataPaths.AssetPath}remote.txt";

    /// <summary>Eight ASCII characters.</summary>
    public static string PatchRecordKey => Setting("EMBER_PATCH_KEY") ?? "Qob7351k";

    /// <summary>Where a newer client is to be had, if anywhere.</summary>
    public static string? StorePage => Setting("EMBER_STORE_PAGE");

    static string? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;
}
