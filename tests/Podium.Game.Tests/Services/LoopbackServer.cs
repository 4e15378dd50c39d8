/*
 * Gives the download tests real HTTP answers without an outside network. The constructor finds a
 * port, starts the listener and runs the accept loop on a worker; the loop passes each request to
 * Answer on a task of its own, so a delayed answer does not hold up the next. Routes and request
 * counts are used by the test and those tasks at once, hence the concurrent dictionaries. Dispose
 * ends the loop and any pending delay.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Podium.Game.Tests.Services;

/// <summary>An HTTP server on 127.0.0.1 and a free port, answering fixed bodies per path (optionally late) and counting requests.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, (byte[] body, string type, TimeSpan delay)> routes = new();
    private readonly CancellationTokenSource stop = new();

    public ConcurrentDictionary<string, int> Requests { get; } = new();
    public int Port { get; }

    public LoopbackServer()
    {
        // Port 0 lets the system choose a free port. The probe only learns the number and lets go
        // of it, because an HttpListener prefix needs an explicit port.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>
    /// Serving a path a second time replaces its earlier answer.
    /// </summary>
    public void Serve(string path, byte[] body, string type, TimeSpan delay = default) => routes[path] = (body, type, delay);

    public void Serve(string path, string text, string type = "application/json") => Serve(path, System.Text.Encoding.UTF8.GetBytes(text), type);

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Closing the listener makes the pending wait throw, and that is the normal way
                // out of the loop.
                return;
            }
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        // Counted before the route is looked up, so requests answered with 404 show in Requests
        // too.
        Requests.AddOrUpdate(path, 1, (_, n) => n + 1);
        try
        {
            if (!routes.TryGetValue(path, out var route))
            {
                context.Response.StatusCode = 404;
                context.Response.Close();
                return;
            }
            if (route.delay > TimeSpan.Zero) await Task.Delay(route.delay, stop.Token);
            context.Response.ContentType = route.type;
            context.Response.ContentLength64 = route.body.Length;
            await context.Response.OutputStream.WriteAsync(route.body, stop.Token);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or OperationCanceledException or ObjectDisposedException or IOException)
        {
            // the client went away (a time-out) or the server is stopping
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }
}
