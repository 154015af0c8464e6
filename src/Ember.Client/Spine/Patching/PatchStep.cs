/*
 * Carries one patch from the service's answer to files on disk, for the subclasses that choose
 * which versions to install. AskChannel gets the list of versions, and Install then queries one
 * version, downloads its archive, extracts it and notes its files in the caller's record, which
 * the caller must save. Both run inside Persist, which turns an expected failure into a dialog and
 * starts the step over on retry.
 */
using System.Text.Json;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>What patch repair and patch download share: the two queries, the transfer, and retry or quit on failure.</summary>
public abstract class PatchStep : Component
{
    public const string DownloadDir = "TmpDownLoad/";
    public const string UnzipDirectory = "UpdFiles/";

    protected const int ArchiveType = 2;

    const string channel_code = "GooglePlay";

    [Bind]
    Label lab_progress = null!;

    /// <summary>
    /// The names in the record are relative to this folder, and it ends in a slash so that they can
    /// be appended directly.
    /// </summary>
    protected static string PatchedFiles => DataPaths.PlatformPath + UnzipDirectory;

    /// <summary>
    /// A refused type raises a PatchException in Install, so the player sees the same retry dialog
    /// as after a failed download.
    /// </summary>
    protected virtual bool Accepts(int res_type) => true;

    /// <summary>The versions that the service lists for a client that has the given one.</summary>
    protected Routine<Channel> AskChannel(string service, string version) =>
        Persist(() =>
            Ask<Channel>($"{service}?type=1&channel_code={channel_code}&res_version={Uri.EscapeDataString(version)}")
        );

    /// <summary>Fetches and extracts one patch and enters its files in the record.</summary>
    /// <returns>The version as the service names it.</returns>
    protected async Routine<string> Install(string service, Channel channel, string version, ResVerRecored record)
    {
        var query =
            $"{service}?type=2&channel_id={channel.channel_id}&res_type={ArchiveType}&version={Uri.EscapeDataString(version)}&package_no=1";
        Log.Info($"tempurl:{query}");
        // Declared outside the step so that it survives a retry: creating it again would delete
        // the partial file that Run can continue.
        ArchiveTransfer? transfer = null;
        var installed = await Persist(async () =>
        {
            // The query is sent again on each attempt, but an existing transfer keeps the address
            // and file name of the first answer.
            var resource = await Ask<Resource>(query);
            if (!Accepts(resource.res_type))
                throw new PatchException($"The patch {version} is no archive.");

            Log.Info($"Url:{resource.downurl}");
            transfer ??= new(resource.downurl, DataPaths.PlatformPath + DownloadDir, resource.res_name);
            await transfer.Run(percent => lab_progress.Text = Localization.Format("k2268", percent));
            Log.Info("下载完成");
            // Reached only after extraction succeeded, so a failed attempt leaves the record as it
            // was. Assigning an existing version replaces its list and keeps its place in the
            // order.
            record.dic_recordFileVer[resource.version] = await Extract(transfer.Target);
            return resource.version;
        });
        lab_progress.Text = "";
        return installed;
    }

    /// <summary>
    /// A missing answer and the timeout marker both become a PatchException, which Persist knows
    /// how to handle.
    /// </summary>
    static async Routine<T> Ask<T>(string query)
    {
        var answer = await HttpHandler.HttpGetRequest(query);
        Log.Info($"json_res:{answer}");
        return answer is null or HttpHandler.TimedOut
            ? throw new PatchException("The patch service did not answer.")
            : JsonAnswer.Read<T>(answer);
    }

    async Routine<List<string>> Extract(string archive)
    {
        lab_progress.Text = Localization.Get("k2269");
        // Extraction runs without a pause, so a frame must pass first for the new label text to be
        // drawn.
        await Wait.Frame;
        Directory.CreateDirectory(PatchedFiles);
        if (ZipHandler.UnZipFile(archive, PatchedFiles, DelOrgZipFile: true) is { } files)
            return files;

        // Without the bad archive on disk, the retry finds zero bytes held and downloads from the
        // start.
        File.Delete(archive);
        throw new PatchException("解壓文件失敗");
    }

    /// <summary>Repeats a step for as long as it fails and the player chooses to retry.</summary>
    async Routine<T> Persist<T>(Func<Routine<T>> step)
    {
        // The loop ends when the step returns or throws an exception outside the list below, which
        // goes on to the caller.
        while (true)
        {
            try
            {
                return await step();
            }
            catch (Exception error)
                when (error is PatchException or JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Error($"The patch could not be installed: {error.Message}");
            }

            // The wait completes through the retry callback alone; the other button quits the
            // program.
            var box = await UIConfirmationBox.Summon();
            await Wait.For(retry =>
                box.Show(
                    Localization.Get("k2270"),
                    Localization.Get("k2271"),
                    Localization.Get("k2272"),
                    retry,
                    Runtime.Current.Quit
                )
            );
        }
    }

    protected sealed record Channel(int channel_id, Listed[] res)
    {
        public IEnumerable<string> Versions => res.Select(listed => listed.res_version);
    }

    protected sealed record Listed(string res_version);

    /// <summary>
    /// A resource built without a res_type counts as an archive.
    /// </summary>
    sealed record Resource(string downurl, string res_name, string version, int res_type = ArchiveType);
}
