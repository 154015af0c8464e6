using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Routines;

namespace Ember.Client.Spine;

/// <summary>The HTTP queries of the start screen.</summary>
public static class HttpHandler
{
    /// <summary>The answer that stands for every failure of a request.</summary>
    public const string TimedOut = "timeout";

    public const float TimeoutSeconds = 8;

    /// <summary>The body, <see cref="TimedOut"/> on any failure, or null when there is no network.</summary>
    public static async Routine<string?> HttpGetRequest(string url)
    {
        if (WebAddress(url) is not { } address)
        {
            Log.Info($"\"{url}\" is not a web address.");
            return TimedOut;
        }
        if (!Device.CanReach(address.DnsSafeHost))
            return null;

        Panel_Start.Link.ShowWaiting();
        Log.Info($"请求中....{url}");
        using var request = new WebRequest(address.AbsoluteUri) { Timeout = TimeoutSeconds };
        await request.Send();
        Panel_Start.Link.HideWaiting();
        if (request.Error == null)
            return request.Text;

        Log.Info(request.Error);
        return TimedOut;
    }

    /// <summary>The address when it is one of the web, never of a local file. The scheme may be left out.</summary>
    public static Uri? WebAddress(string url) =>
        Uri.TryCreate(url.Contains("://") ? url : $"http://{url}", UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
            ? address
            : null;
}
