/*
 * Listens on a loopback port and answers each connection once, on background tasks, while the
 * test's own thread steps the game through RunUntil. The two sides meet in the concurrent queues:
 * Answer adds each form to Forms, and Serve keeps the connections in callers. They stay open until
 * Dispose, which stops the listener first so that no new caller is accepted.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Ranvesh.Game.Tests;

/// <summary>A web server on this machine that keeps the forms posted to it and gives the reply it is told to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length:";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Port 0 lets the system pick a free one; Address shows the real port only once the listener
    /// has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<TcpClient> callers = [];

    public LoopbackServer(string? reply)
    {
        Reply = reply;
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Null promises a reply and never sends it.</summary>
    public string? Reply { get; set; }

    public int Status { get; set; } = 200;
    public string Address => $"http://{listener.LocalEndpoint}/service";
    public ConcurrentQueue<NameValueCollection> Forms { get; } = [];

    /// <summary>Steps the game for as long as the network takes, which game time says nothing about.</summary>
    public static void RunUntil(HeadlessHost game, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); game.Step())
            Assert.True(watch.Elapsed < Patience, "The game is still waiting for the server.");
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var caller in callers)
            caller.Dispose();
    }

    private async Task Serve()
    {
        while (true)
        {
            var caller = await listener.AcceptTcpClientAsync();
            callers.Enqueue(caller);
            _ = Answer(caller.GetStream());
        }
    }

    private async Task Answer(Stream stream)
    {
        using var reader = new StreamReader(stream, leaveOpen: true);
        char[] form = [];
        // The blank line ends the headers. Without a length header the form stays empty and
        // nothing more is read.
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            if (header.StartsWith(LengthHeader))
                form = new char[int.Parse(header[LengthHeader.Length..])];
        await reader.ReadBlockAsync(form);
        // Queued before the reply is written, so a test can see the form even when the reply never
        // comes.
        Forms.Enqueue(HttpUtility.ParseQueryString(new string(form)));

        // For a null reply this announces 12 bytes and sends none, so the client goes on waiting;
        // an empty reply announces 0 and is complete.
        var length = Encoding.UTF8.GetByteCount(Reply ?? "more to come");
        await stream.WriteAsync(
            Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} Reply\r\n{LengthHeader} {length}\r\n\r\n{Reply}")
        );
    }
}
