/*
 * Stands in for a settings host: a background thread accepts connections one after another,
 * records each request's path and sends the answer set by the test. Disposing the listener is what
 * ends the thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Larder.Tests;

/// <summary>A web server on loopback that gives every request the same answer.</summary>
public sealed class SettingsServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so Url can be formed only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Filled by the server thread and emptied of open connections in Dispose; unanswered clients
    /// stay open until then.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> _clients = [];

    public SettingsServer()
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/settings.json";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }
    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    /// <summary>The body. Without one, a request is left hanging.</summary>
    public string? Answer { get; set; } = """{"MidIntTime":7,"Greeting":"hello"}""";

    /// <summary>The path and query of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients) client.Dispose();
    }

    private void Serve()
    {
        // Accepting blocks until a client comes, and throws once the listener is disposed.
        try
        {
            while (true) Reply(_listener.AcceptTcpClient());
        }
        catch (Exception stopped) when (stopped is SocketException or IOException or InvalidOperationException)
        {
            _listener.Dispose();
        }
    }

    private void Reply(TcpClient client)
    {
        _clients.Add(client);
        var request = new StreamReader(client.GetStream());
        if (request.ReadLine() is not { } first) return;

        // The second word of a request line such as GET /settings.json HTTP/1.1 is the path.
        Requests.Enqueue(first.Split(' ')[1]);
        while (!string.IsNullOrEmpty(request.ReadLine())) continue;
        if (Answer is not { } body) return;

        // The length counts characters, which equals the bytes sent for ASCII bodies.
        var head = $"HTTP/1.1 {(int)Status} -\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n";
        client.GetStream().Write(Encoding.ASCII.GetBytes(head + body));
    }
}
