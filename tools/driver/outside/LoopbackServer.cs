using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvendale.Driver;

/// <summary>A web server on a free loopback port. A path that it has not been told about is a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>Served in place of every path that has no answer of its own.</summary>
    public const string AnyPath = "*";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, Func<Stream, Task>> routes = [];

    public LoopbackServer()
    {
        routes[AnyPath] = stream => Reply(stream, "404 Not Found", []);
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync());
        });
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body);

    public string Url { get; }
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>The paths asked for since the last call.</summary>
    public List<string> TakePaths()
    {
        List<string> paths = [];
        while (Requests.TryDequeue(out var request))
            paths.Add(request.Path);
        return paths;
    }

    public void Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public void Serve(string path, byte[] body) => routes[path] = stream => Reply(stream, "200 OK", body);

    /// <summary>Sends a request for <paramref name="path"/> on to <paramref name="location"/>.</summary>
    public void Redirect(string path, string location, string status = "302 Found") =>
        routes[path] = stream =>
            stream
                .WriteAsync(
                    Encoding.ASCII.GetBytes(
                        $"HTTP/1.1 {status}\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                    )
                )
                .AsTask();

    /// <summary>Answers with whatever <paramref name="write"/> puts on the wire.</summary>
    public void ServeRaw(string path, Func<Stream, Task> write) => routes[path] = write;

    public void Dispose() => listener.Dispose();

    static async Task Reply(Stream stream, string status, byte[] body)
    {
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n")
        );
        await stream.WriteAsync(body);
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = [];
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        Requests.Enqueue(new(start[0], start[1], headers, new(body)));
        await (routes.GetValueOrDefault(start[1]) ?? routes[AnyPath])(client.GetStream());
    }
}
