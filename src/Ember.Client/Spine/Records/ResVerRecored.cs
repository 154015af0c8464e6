/*
 * Holds the state that patch installation and repair share between runs, stored through
 * SaveOrLoad. Changes stay in memory until Save is called.
 */
namespace Ember.Client.Spine;

/// <summary>The patch record: which patch was installed last, and which files each one brought.</summary>
public sealed class ResVerRecored
{
    public const string NoVersion = "0";

    public string latest_ver = NoVersion;
    /// <summary>
    /// Keyed by version in order of installation, which repair uses to tell which patch overwrote
    /// which.
    /// </summary>
    public OrderedDictionary<string, List<string>> dic_recordFileVer = [];

    static string FilePath => $"{DataPaths.PlatformPath}Save/Res/ResUpdate{SaveOrLoad.Extension}";

    /// <summary>
    /// A missing or unreadable file, an empty version or a null dictionary gives a fresh record at
    /// version "0".
    /// </summary>
    public static ResVerRecored Load() =>
        SaveOrLoad.Load2<ResVerRecored>(FilePath, Deployment.PatchRecordKey, Deployment.PatchRecordKey)
            is { latest_ver.Length: > 0, dic_recordFileVer: not null } record
            ? record
            : new();

    public void Save() => SaveOrLoad.Save2(FilePath, this, Deployment.PatchRecordKey, Deployment.PatchRecordKey);
}
