/*
 * Publishes zip patches into the server's patch folder and watches what the client installs over
 * four launches. Play cuts the first transfer through a CuttingRelay and retries, NothingToDo
 * shows that installed files are not written again, Repair brings back a deleted file, and
 * HostileArchive has an archive refused. Each stage relies on the files that the one before it
 * left behind, and CheckInstalled states the common end state: patches 9 and 10 in place and no
 * download left over.
 */
using System.IO.Compression;
using Ember.Server;

namespace Ember.Journeys.Spine;

/// <summary>Patches are installed in order, resumed after a cut, left alone once installed, and repaired.</summary>
sealed class PatchJourney : Journey
{
    const int BigFileLength = 400_000;

    string Patches => Directory.CreateDirectory(Path.Combine(Folder, "patches")).FullName;

    protected internal override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            PatchFolder = Patches,
        };

    protected internal override void Play()
    {
        Publish("9", ("art/big.bin", BigFile()), ("motto.txt", "old"u8.ToArray()));
        // Both patches carry motto.txt, so the one installed last wins. The text "10" sorts before
        // "9", so only an order by number leaves "new".
        Publish("10", ("motto.txt", "new"u8.ToArray()));
        // The line breaks at 300000 bytes, inside patch 9, because the random content of big.bin
        // hardly compresses.
        using var relay = new CuttingRelay(Server.HttpPort, cutAfter: BigFileLength * 3 / 4);
        File.WriteAllText(Deployment.ServerList, LocalServer.ServerList(relay.Port));

        Expect("The patch could not be installed");
        Bot.WaitForBox("k2270");
        Bot.Shot("start-patch-failed");
        Bot.Accept();
        Bot.WaitForStartButton();

        CheckInstalled();
        // The limit is 500000 bytes. Starting over after the cut would bring down some 700000,
        // while resuming needs little more than 400000.
        Check.That(relay.BytesDown < BigFileLength * 1.25, "the second transfer fetched only what was missing");
        File.WriteAllText(Patched("motto.txt"), "untouched");
        Restart(NothingToDo);
    }

    void NothingToDo()
    {
        Bot.WaitForStartButton();
        Check.Equal("untouched", File.ReadAllText(Patched("motto.txt")));
        // The motto still reads "untouched" here, so Repair passes only if that file is written
        // again as well as the deleted one.
        File.Delete(Patched("art/big.bin"));
        Restart(Repair);
    }

    void Repair()
    {
        Bot.WaitForStartButton();
        CheckInstalled();
        // The entry's name points to the folder above the unzip directory, where nothing may be
        // written.
        Publish("11", ("../escaped.txt", [1]));
        Restart(HostileArchive);
    }

    void HostileArchive()
    {
        Expect("解壓文件失敗");
        Bot.Cancel("k2270");
        Check.That(Bot.HasQuit && !File.Exists(Patched("../escaped.txt")));
        CheckInstalled();
    }

    static void CheckInstalled()
    {
        Check.That(BigFile().SequenceEqual(File.ReadAllBytes(Patched("art/big.bin"))));
        Check.Equal("new", File.ReadAllText(Patched("motto.txt")));
        Check.Equal("10", ResVerRecored.Load().latest_ver);
        Check.Equal([], Directory.GetFiles(DataPaths.PlatformPath + PatchStep.DownloadDir));
    }

    static string Patched(string name) => DataPaths.PlatformPath + PatchStep.UnzipDirectory + name;

    static byte[] BigFile()
    {
        var bytes = new byte[BigFileLength];
        // The fixed seed gives the same bytes on each call, so CheckInstalled can compare with a
        // fresh copy.
        new Random(1).NextBytes(bytes);
        return bytes;
    }

    void Publish(string version, params (string Name, byte[] Bytes)[] files)
    {
        using var archive = ZipFile.Open(Path.Combine(Patches, $"{version}.zip"), ZipArchiveMode.Create);
        foreach (var (name, bytes) in files)
        {
            // Each entry is closed before the next is created, as an archive in Create mode allows
            // only one open for writing.
            using var entry = archive.CreateEntry(name).Open();
            entry.Write(bytes);
        }
    }
}
