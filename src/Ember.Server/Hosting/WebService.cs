/*
 * Listens on the loopback address and answers by path and query: patches go to PatchService, and
 * the game's address and the version check are answered here. The constructor returns once the
 * port is open, so Port can be read from then on. Kestrel then calls CreateContext,
 * ProcessRequestAsync and DisposeContext in turn for each request. Without a patch folder, patches
 * stays null, which both the routing and the version answer take into account.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Ember.Server.Hosting;

/// <summary>
/// The HTTP side: version check, address lookup and patches. Kestrel runs bare, without the generic host,
/// which would slow the start and take the process's signals from the game.
/// </summary>
sealed class WebService : IHttpApplication<HttpContext>, IDisposable
{
    readonly ServerOptions options;
    readonly int gamePort;
    readonly PatchService? patches;
    readonly KestrelServer kestrel;

    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "Start-up waits until the port is open, off any caller's context."
    )]
    public WebService(ServerOptions options, int gamePort)
    {
        (this.options, this.gamePort) = (options, gamePort);
        patches = options.PatchFolder == null ? null : new(options.PatchFolder);

        var listening = new KestrelServerOptions();
        listening.Listen(IPAddress.Loopback, options.HttpPort);
        var sockets = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions()),
            NullLoggerFactory.Instance
        );
        kestrel = new(Options.Create(listening), sockets, NullLoggerFactory.Instance);
        try
        {
            // Task.Run starts the server on the thread pool, so blocking here cannot deadlock with
            // a continuation waiting for the caller's context. GetResult rethrows the exception
            // itself, where Wait would wrap it in an AggregateException that the catch below would
            // miss.
            Task.Run(() => kestrel.StartAsync(this, default)).GetAwaiter().GetResult();
        }
        catch (IOException error)
        {
            // Turns an IOException from the start into an error that names the port; other
            // exceptions leave the constructor unchanged.
            throw new ServerStartException($"The HTTP port {options.HttpPort} cannot be opened: {error.Message}");
        }
        // Read after the start, because a configured port of 0 becomes a real number only when it
        // is bound. Single holds because exactly one endpoint was given to Listen.
        Port = new Uri(kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single()).Port;
    }

    public int Port { get; }

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public Task ProcessRequestAsync(HttpContext context)
    {
        var request = context.Request;
        // Comes before the query tests, so a query on a patch address cannot lead to another
        // answer. Whole segments are compared: "/patch/1.2.zip" matches and "/patchwork" does not.
        // With no patch folder, such a path falls through to the tests below.
        if (patches != null && request.Path.StartsWithSegments(PatchService.Root))
            return patches.Serve(context);
        if (request.Query["cmd"] == "proxy_info2")
            return context.Response.WriteAsync($"{IPAddress.Loopback}:{gamePort}");
        // The presence of the key is enough; its value only chooses the language of the notes.
        if (request.Query.ContainsKey("game_name"))
            return context.Response.WriteAsync(VersionAnswer(request));

        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
        // The exception is null when the request went well. Errors after the client has gone away
        // are left out of the log.
        if (exception != null && !context.RequestAborted.IsCancellationRequested)
            options.Log(Severity.Error, $"Failed {context.Request.Path}: {exception}");
    }

    public void Dispose() => kestrel.Dispose();

    string VersionAnswer(HttpRequest request)
    {
        // Used only when no release notes are configured. The text is built even when no version
        // is published, but then the results are empty and it is dropped.
        var stockNotes =
            request.Query["game_name"] == "QRV_ZH"
                ? $"新版本 {options.PublishedVersion} 已发布，请更新后继续冒险。"
                : $"Version {options.PublishedVersion} is out. Please update to go on with your adventure.";
        // With no published version the list is empty and resultCount is 0. The elements are typed
        // as object, so the serializer writes the properties of their runtime type.
        object[] results =
            options.PublishedVersion == null
                ? []
                : [new { version = options.PublishedVersion, releaseNotes = options.ReleaseNotes ?? stockNotes }];
        // An empty resUrl goes out when there is no patch folder to serve.
        var resUrl = patches == null ? "" : PatchService.Address(request);
        return JsonSerializer.Serialize(
            new
            {
                resultCount = results.Length,
                results,
                resUrl,
            }
        );
    }
}
