/*
 * Fetches one archive over HTTP into a folder so that a cut transfer can be continued. The
 * constructor checks the name and the address and deletes an old file of that name, so only a
 * further Run on the same instance can resume. Run learns the length from a HEAD request, requests
 * what is missing, and at the end compares the size on disk with that length.
 */
using System.Net;
using Ember.Engine;
using Ember.Engine.Routines;
using WebRequest = Ember.Engine.Platform.WebRequest;

namespace Ember.Client.Spine;

/// <summary>Downloads one archive. Run again after a cut, it asks only for the bytes that are still missing.</summary>
public sealed class ArchiveTransfer
{
    readonly string url;

    public ArchiveTransfer(string address, string folder, string fileName)
    {
        if (fileName is "" or "." or ".." || fileName.AsSpan().ContainsAny("/\\:\0"))
            throw new PatchException($"The archive name \"{fileName}\" would leave its folder.");
        url =
            HttpHandler.WebAddress(address)?.AbsoluteUri
            ?? throw new PatchException($"\"{address}\" is not a web address.");

        Target = Path.Combine(folder, fileName);
        Directory.CreateDirectory(folder);
        if (File.Exists(Target))
        {
            Log.Info("文件已存在，删除");
            File.Delete(Target);
        }
    }

    public string Target { get; }

    long Held => File.Exists(Target) ? new FileInfo(Target).Length : 0;

    public async Routine Run(Action<int> showPercent)
    {
        using var head = new WebRequest(url) { IsHead = true, Timeout = HttpHandler.TimeoutSeconds };
        await head.Send();
        if (head is not { Error: null, ContentLength: > 0 and var total })
            throw new PatchException(head.Error ?? "The archive has no length.");

        // With 100 bytes in total, a file of 40 resumes at 40; one of 100 or more starts again at
        // 0.
        var from = Held < total ? Held : 0;
        // A server that ignores the range answers with the whole file and not with 206, so the
        // target is then truncated instead of appended to.
        using var body = new WebRequest(url)
        {
            RangeFrom = from,
            RangeTo = total,
            Timeout = HttpHandler.TimeoutSeconds,
            OpenTarget = answer =>
                File.Open(
                    Target,
                    from > 0 && answer.Status == (int)HttpStatusCode.PartialContent ? FileMode.Append : FileMode.Create
                ),
        };
        // Min covers such a whole-file answer: 40 bytes held plus 100 received of 100 would show
        // 140 percent.
        for (var sending = body.Send(); sending.IsRunning; await Wait.Frame)
            showPercent((int)Math.Min(100, 100 * (from + body.Received) / total));

        // The size on disk decides about success; the request's own error only supplies the
        // message.
        if (Held != total)
            throw new PatchException(body.Error ?? $"{Held} of {total} bytes arrived.");
    }
}
