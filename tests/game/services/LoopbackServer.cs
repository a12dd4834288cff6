/*
 * Listens from construction on, with Serve accepting connections in the background and Answer
 * replying to each on its own. Each accepted client is kept in a list shared with Dispose, under a
 * lock, so that connections left unanswered are closed at the end.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Canterbrook.Tests.Game.Services;

/// <summary>
/// A real HTTP server on the loopback address that answers every request with one fixed status and body, or, when
/// told to, takes the connection and never answers.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address reads back once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly List<TcpClient> held = [];

    public LoopbackServer(int status, string body, bool answers = true)
    {
        listener.Start();
        _ = Serve(status, body, answers);
    }

    public Uri Address(string pathAndQuery) => new($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{pathAndQuery}");

    /// <summary>
    /// Counts accepted connections, including those that never get an answer.
    /// </summary>
    public int Requests { get; private set; }

    public void Dispose()
    {
        // Cancelling and stopping end the pending accept with an exception that Serve takes as its
        // signal to return.
        stop.Cancel();
        listener.Stop();
        lock (held)
            held.ForEach(client => client.Dispose());
    }

    private async Task Serve(int status, string body, bool answers)
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception failure) when (failure is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            Requests++;
            lock (held)
                held.Add(client);

            if (answers)
                _ = Answer(client, status, body);
        }
    }

    private static async Task Answer(TcpClient client, int status, string body)
    {
        NetworkStream stream = client.GetStream();
        byte[] request = new byte[4096];
        // One read is enough, since the request's content is ignored.
        _ = await stream.ReadAsync(request);
        byte[] content = Encoding.UTF8.GetBytes(body);
        // The length counts encoded bytes, not characters: "é" is one character but two bytes.
        string head = $"HTTP/1.1 {status} Answer\r\nContent-Type: application/json\r\nContent-Length: {content.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(content);
        await stream.FlushAsync();
        client.Dispose();
    }
}
