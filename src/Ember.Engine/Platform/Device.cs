using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using Ember.Engine.Assets;

namespace Ember.Engine.Platform;

/// <summary>What a host tells the engine about the machine that it runs on.</summary>
public sealed class Device
{
    string? id;

    /// <summary>The persistent data folder: EMBER_HOME, or a folder in the user's application data.</summary>
    public string DataFolder { get; init; } =
        Environment.GetEnvironmentVariable("EMBER_HOME") is { Length: > 0 } home
            ? Path.GetFullPath(home)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Ember"
            );

    public string AssetsFolder { get; init; } = AssetLibrary.Locate();

    /// <summary>The user's language as a tag such as "en" or "zh_CN".</summary>
    public string Language { get; init; } = SystemLanguage.Read();

    public IAudioDevice Audio { get; init; } = new SilentAudio();

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The device owns the clock; a host may pass its own.")]
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }

    /// <summary>A stepped host finishes web requests inside the frame, so that its clock never outruns them.</summary>
    public bool IsStepped { get; init; }

    /// <summary>A random id, made on first use and kept in the data folder. It is a secret: never log it.</summary>
    public string Id => id ??= ReadOrMakeId();

    /// <summary>Loopback can always be reached; any other host needs a network.</summary>
    public static bool CanReach(string host) =>
        loopbacks.GetOrAdd(
            host,
            static host =>
                host == "localhost" || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address))
        ) || System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();

    // The links ask several times a second; parsing the address each time would make garbage in every such frame.
    static readonly ConcurrentDictionary<string, bool> loopbacks = [];

    /// <summary>Shows a web page in the user's browser.</summary>
    public static void OpenPage(Uri page) =>
        System
            .Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true }
            )
            ?.Dispose();

    string ReadOrMakeId()
    {
        var path = Path.Combine(DataFolder, "device-id");
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
            return kept;

        var made = System.Security.Cryptography.RandomNumberGenerator.GetHexString(32, lowercase: true);
        AtomicFile.Write(path, System.Text.Encoding.ASCII.GetBytes(made));
        return made;
    }
}
