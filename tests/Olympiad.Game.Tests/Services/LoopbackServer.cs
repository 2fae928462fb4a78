using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Olympiad.Game.Tests.Services;

/// <summary>
/// A web server on this machine's loopback address, answering each request with the handler for its path and
/// counting what it was asked, so a test knows exactly how many requests the game made.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, Func<HttpListenerResponse, CancellationToken, Task>> _routes = [];
    private readonly CancellationTokenSource _closing = new();
    private readonly List<string> _requests = [];
    private readonly Task _serving;

    public LoopbackServer()
    {
        Root = $"http://127.0.0.1:{FreePort()}/";
        _listener.Prefixes.Add(Root);
        _listener.Start();
        _serving = Task.Run(Serve);
    }

    public string Root { get; }

    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (_requests)
            {
                return [.. _requests];
            }
        }
    }

    public string Url(string path) => Root + path;

    public LoopbackServer On(string path, Func<HttpListenerResponse, CancellationToken, Task> answer)
    {
        _routes["/" + path] = answer;
        return this;
    }

    public LoopbackServer OnBytes(string path, byte[] body, string type = "image/png", int status = 200) =>
        On(path, async (response, cancel) =>
        {
            response.StatusCode = status;
            response.ContentType = type;
            response.ContentLength64 = body.Length;
            await response.OutputStream.WriteAsync(body, cancel);
        });

    public LoopbackServer OnText(string path, string body, string type = "application/json", int status = 200) =>
        OnBytes(path, Encoding.UTF8.GetBytes(body), type, status);

    public LoopbackServer OnRedirect(string path, string location) => On(path, (response, _) =>
    {
        response.StatusCode = 302;
        response.RedirectLocation = location;
        return Task.CompletedTask;
    });

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Close();
        _serving.Wait(TimeSpan.FromSeconds(5));
        _closing.Dispose();
    }

    private async Task Serve()
    {
        while (!_closing.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception) when (_closing.IsCancellationRequested)
            {
                return;
            }
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        string path = context.Request.Url!.AbsolutePath;
        lock (_requests)
        {
            _requests.Add(path);
        }
        try
        {
            if (_routes.TryGetValue(path, out var answer))
            {
                await answer(context.Response, _closing.Token);
            }
            else
            {
                context.Response.StatusCode = 404;
            }
            context.Response.Close();
        }
        catch (Exception) when (_closing.IsCancellationRequested)
        {
            context.Response.Abort();
        }
        catch (Exception failure) when (failure is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The game hung up first, as it does when it refuses an answer part-way.
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
