/*
 * Answers a single FTP client from a background thread, so that a test can upload to it and then
 * look at what arrived. Serve reads the control connection line by line, records each command and
 * replies; for STOR it calls Store, which receives the file over the second listener. Commands and
 * Files are concurrent collections because the server thread fills them while the test reads them.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Orvendale.Tests;

/// <summary>Just enough of an FTP server to take passive uploads on a free loopback port.</summary>
sealed class LoopbackFtpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; Address and the EPSV reply tell the client which
    /// one it was.
    /// </summary>
    readonly TcpListener control = new(IPAddress.Loopback, 0);
    readonly TcpListener data = new(IPAddress.Loopback, 0);
    readonly string password;

    public LoopbackFtpServer(string password)
    {
        this.password = password;
        control.Start();
        data.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address => control.LocalEndpoint.ToString()!;
    public ConcurrentQueue<string> Commands { get; } = [];
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public void Dispose()
    {
        // Closing the listeners also ends an accept that is still waiting; Serve catches the
        // exception this raises.
        control.Dispose();
        data.Dispose();
    }

    void Serve()
    {
        try
        {
            using var client = control.AcceptTcpClient();
            var reader = new StreamReader(client.GetStream());
            var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
            writer.WriteLine("220 Ready");
            while (reader.ReadLine() is { } line)
            {
                Commands.Enqueue(line);
                // Splitting into two parts at most keeps a path with spaces whole. The reply to a
                // wrong password repeats it on purpose, so a test can see whether the uploader
                // keeps it out of the log.
                writer.WriteLine(
                    line.Split(' ', 2) switch
                    {
                        ["USER", _] => "331 Password, please",
                        ["PASS", var given] => given == password ? "230 Welcome" : $"530 {given} is wrong",
                        ["PWD"] => "257 \"/\"",
                        ["TYPE", _] or ["QUIT"] => "200 Done",
                        ["EPSV"] => $"229 Passive (|||{((IPEndPoint)data.LocalEndpoint).Port}|)",
                        ["STOR", var path] => Store(path, writer),
                        _ => "502 Unknown",
                    }
                );
            }
        }
        catch (Exception gone) when (gone is IOException or SocketException or ObjectDisposedException)
        {
            // The client or the test has hung up.
        }
    }

    string Store(string path, StreamWriter writer)
    {
        writer.WriteLine("150 Go ahead");
        using var sender = data.AcceptTcpClient();
        var content = new MemoryStream();
        // Ends when the client closes the data connection. The file is stored before 226 goes out,
        // so a client that waits for this reply finds it in Files.
        sender.GetStream().CopyTo(content);
        Files[path] = content.ToArray();
        return "226 Stored";
    }
}
