/*
 * Answers three kinds of request about a folder of zip archives: which versions follow the one the
 * client has, where one version can be downloaded, and the bytes of an archive. Serve tries them
 * in that order and ends in a 404. The folder is listed anew for every request, so an archive
 * added while the server runs appears in the next answer. Both later steps compare the request
 * with that listing and go on with the listed name, not with the text of the request.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Ember.Server.Hosting;

/// <summary>Offers the archives <c>VERSION.zip</c> of one folder. A request can only name a file that is listed.</summary>
sealed class PatchService(string folder)
{
    public const string Root = "/patch";

    const string ChannelQuery = "1";
    const string ResourceQuery = "2";
    const int ChannelId = 1;
    const int ArchiveType = 2;

    /// <summary>
    /// Built from the Host header, so the client is sent back to the name and port by which it
    /// reached the server. WebService gives out the same address in its version answer.
    /// </summary>
    public static string Address(HttpRequest request) => $"http://{request.Host}{Root}";

    public Task Serve(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var versions = Versions();

        if (request.Query["type"] == ChannelQuery)
        {
            // IndexOf gives -1 for a version that is not listed or not sent, so nothing is skipped
            // and the whole list goes out. With 1.9, 1.10 and 1.11 listed, a client on 1.10 has
            // index 1, skips 2 and gets 1.11. This relies on the order that Versions gives.
            var pending = versions.Skip(versions.IndexOf(request.Query["res_version"].ToString()) + 1);
            return Json(response, new { channel_id = ChannelId, res = pending.Select(v => new { res_version = v }) });
        }

        // A version that is not listed does not end the request here: it goes on to the path test
        // and from there to the 404.
        if (request.Query["type"] == ResourceQuery && versions.Find(v => v == request.Query["version"]) is { } version)
        {
            var downurl = $"{Address(request)}/{Uri.EscapeDataString(version)}.zip";
            return Json(
                response,
                new
                {
                    res_type = ArchiveType,
                    downurl,
                    res_name = $"{version}.zip",
                    version,
                }
            );
        }

        // The path arrives with its escapes already decoded, so it is compared with the plain
        // name, although the download address was escaped.
        if (versions.Find(v => request.Path.Value == $"{Root}/{v}.zip") is { } wanted)
            return SendArchive(request, response, new(Path.Combine(folder, $"{wanted}.zip")));

        response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    /// <summary>Oldest first, with "10" after "9".</summary>
    List<string> Versions() =>
        [
            .. Directory
                .EnumerateFiles(folder, "*.zip")
                .Select(path => Path.GetFileNameWithoutExtension(path))
                .OrderBy(
                    version => string.Concat(version.Split('.').Select(part => part.PadLeft(10, '0'))),
                    StringComparer.Ordinal
                ),
        ];

    /// <summary>
    /// The property names of the anonymous objects are written as they stand, so renaming one
    /// changes what the client receives.
    /// </summary>
    static Task Json(HttpResponse response, object answer) => response.WriteAsync(JsonSerializer.Serialize(answer));

    static Task SendArchive(HttpRequest request, HttpResponse response, FileInfo archive)
    {
        // Both offsets are inclusive. An empty archive gives 0 and -1, which makes a length of 0
        // below.
        var (first, last) = (0L, archive.Length - 1);
        // Of several ranges, the first is served. A header that cannot be parsed, or a range
        // without a start such as "bytes=-500", leaves the whole archive to be sent with status
        // 200.
        if (
            RangeHeaderValue.TryParse(request.Headers.Range, out var wanted)
            && wanted.Ranges.First() is { From: { } from } range
        )
        {
            (first, last) = (from, Math.Min(range.To ?? last, last));
            // Happens when the start lies past the end: "bytes=200-" on an archive of 200 bytes
            // gives 200 and 199.
            if (first > last)
            {
                response.StatusCode = StatusCodes.Status416RangeNotSatisfiable;
                return Task.CompletedTask;
            }

            response.StatusCode = StatusCodes.Status206PartialContent;
            response.Headers.ContentRange = $"bytes {first}-{last}/{archive.Length}";
        }

        // The one is added because both ends count: "bytes=100-199" is 100 bytes. A HEAD request
        // gets this length too, but no body.
        response.ContentLength = last - first + 1;
        return HttpMethods.IsHead(request.Method)
            ? Task.CompletedTask
            : response.SendFileAsync(archive.FullName, first, response.ContentLength);
    }
}
