/*
 * Hosts Kestrel directly on the loopback address and hands each request to the delegate given to
 * the constructor. The constructor blocks until the server listens, so Port is valid once it
 * returns; a failed bind ends in ServerStartException. Kestrel then calls CreateContext,
 * ProcessRequestAsync and DisposeContext around each request until Dispose stops it.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Quenmoor.Server.Core;

/// <summary>HTTP on 127.0.0.1. It runs without the generic host, which starts slowly and takes over the process's signals.</summary>
internal sealed class LoopbackListener : IHttpApplication<HttpContext>, IDisposable
{
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(1);

    private readonly KestrelServer server;
    private readonly RequestDelegate answer;

    public LoopbackListener(int port, RequestDelegate answer)
    {
        this.answer = answer;
        ListenOptions? bound = null;

        // A limit here would cut the connection; the router limits what it reads, and can still answer with a result code.
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = null } };
        // The callback runs within Listen and captures the options object. Kestrel writes the
        // bound port into it at start, so asking for port 0 makes Port the one the system chose.
        options.Listen(IPAddress.Loopback, port, listen => bound = listen);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        server = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        try
        {
            server.StartAsync(this, CancellationToken.None).GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or SocketException)
        {
            // The constructor is about to throw, so no caller gets an object to dispose and the
            // server is released here.
            server.Dispose();
            throw new ServerStartException($"The server cannot listen on port {port}: {e.Message}", e);
        }
        Port = bound!.IPEndPoint!.Port;
    }

    public int Port { get; }

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public Task ProcessRequestAsync(HttpContext context) => answer(context);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public void Dispose()
    {
        // Once the grace period ends, Kestrel aborts what is still open, so a slow reply cannot
        // hold up the stop.
        using var grace = new CancellationTokenSource(StopGrace);
        server.StopAsync(grace.Token).GetAwaiter().GetResult();
        server.Dispose();
    }
}
