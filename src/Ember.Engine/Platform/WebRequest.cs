using System.Diagnostics.CodeAnalysis;
using System.Net.Http.Headers;
using System.Text;
using Ember.Engine.Routines;

namespace Ember.Engine.Platform;

/// <summary>
/// A GET or HEAD of an HTTP address, or a read of a packaged file when the address is a path. The transfer runs in
/// the background; the game polls it or awaits <see cref="Send"/>.
/// </summary>
public sealed class WebRequest(string url) : IDisposable
{
    static readonly Lazy<HttpClient> Http = new(() =>
        new(new SocketsHttpHandler { UseProxy = false }) { Timeout = System.Threading.Timeout.InfiniteTimeSpan }
    );

    readonly CancellationTokenSource cancel = new();
    readonly MemoryStream buffer = new();
    Task? transfer;

    public bool IsHead { get; init; }

    /// <summary>Asks for the body from this byte on.</summary>
    public long RangeFrom { get; init; }

    /// <summary>The last byte asked for; null for all the rest.</summary>
    public long? RangeTo { get; init; }

    /// <summary>The longest silence, in seconds, before the request fails; 0 for no limit.</summary>
    public float Timeout { get; init; }

    /// <summary>Where the body is written as it arrives, in place of <see cref="Body"/>; asked once the status is known.</summary>
    public Func<WebRequest, Stream>? OpenTarget { get; init; }

    public bool IsDone => transfer is { IsCompleted: true };

    /// <summary>Null unless the request failed or was answered with an error status.</summary>
    public string? Error { get; private set; }
    public int Status { get; private set; }
    public long? ContentLength { get; private set; }
    public long Received { get; private set; }
    public float Progress =>
        IsDone ? 1
        : ContentLength > 0 ? (float)Received / ContentLength.Value
        : 0;
    public byte[] Body => buffer.ToArray();
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>Starts the request; the routine ends in a later frame, when it has finished or failed.</summary>
    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The platform's transfer runs off the main thread; a stepped host waits for it, to stay repeatable."
    )]
    public async Routine Send()
    {
        transfer = Path.IsPathRooted(url) ? Transfer() : Task.Run(Transfer);
        if (Runtime.Current.Device.IsStepped)
            transfer.Wait();
        await Wait.Frame;
        await Wait.Until(() => IsDone);
    }

    public void Dispose() => cancel.Cancel();

    async Task Transfer()
    {
        try
        {
            if (Path.IsPathRooted(url))
                buffer.Write(File.ReadAllBytes(url));
            else
                await Fetch();
        }
        catch (OperationCanceledException)
        {
            Error = "The request timed out";
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
    }

    async Task Fetch()
    {
        using var request = new HttpRequestMessage(IsHead ? HttpMethod.Head : HttpMethod.Get, url);
        if (RangeFrom > 0 || RangeTo is not null)
            request.Headers.Range = new RangeHeaderValue(RangeFrom, RangeTo);

        using var response = await Http.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, Patience());
        (Status, ContentLength) = ((int)response.StatusCode, response.Content.Headers.ContentLength);
        response.EnsureSuccessStatusCode();

        await using var body = await response.Content.ReadAsStreamAsync(Patience());
        await using var target = OpenTarget?.Invoke(this);
        var chunk = new byte[64 * 1024];
        for (int count; (count = await body.ReadAsync(chunk, Patience())) > 0; Received += count)
            (target ?? buffer).Write(chunk, 0, count);
    }

    CancellationToken Patience()
    {
        if (Timeout > 0)
            cancel.CancelAfter(TimeSpan.FromSeconds(Timeout));
        return cancel.Token;
    }
}
