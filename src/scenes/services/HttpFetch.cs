using System.Net.Http;
using Canterbrook.Platform.Outside;

namespace Canterbrook.Scenes.Services;

/// <summary>
/// One HTTP GET on a worker thread, its answer handed back to the frame loop. A fetch that takes longer than its
/// timeout ends as a failure; the game never waits for it. Error texts name no address.
/// </summary>
public sealed class HttpFetch(ServiceClock clock) : IHttpFetch, IDisposable
{
    private readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 3 })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly Queue<Action> answered = new();
    private int pending;

    private int Pending => Volatile.Read(ref pending);

    public void Get(Uri address, TimeSpan timeout, Action<HttpAnswer> done)
    {
        // Counted until its answer is queued, so that delivery goes on until then.
        Interlocked.Increment(ref pending);
        _ = Fetch(address, timeout).ContinueWith(task =>
        {
            lock (answered)
                answered.Enqueue(() => done(task.Result));

            Interlocked.Decrement(ref pending);
        }, TaskScheduler.Default);
        clock.Later(0, Deliver);
    }

    public void Dispose() => client.Dispose();

    // Runs every frame while an answer is awaited, on the frame loop.
    private void Deliver()
    {
        bool waiting = Pending > 0;
        lock (answered)
        {
            while (answered.TryDequeue(out Action? answer))
                answer();
        }

        if (waiting)
            clock.Later(0, Deliver);
    }


    private async Task<HttpAnswer> Fetch(Uri address, TimeSpan timeout)
    {
        try
        {
            using CancellationTokenSource limit = new(timeout);
            using HttpResponseMessage response = await client.GetAsync(address, limit.Token).ConfigureAwait(false);
            string body = await response.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
            return new HttpAnswer((int)response.StatusCode, body, null);
        }
        catch (OperationCanceledException)
        {
            return new HttpAnswer(0, "", $"No answer within {timeout.TotalSeconds:0.#} s.");
        }
        catch (HttpRequestException failure)
        {
            // The exception's own text may name the address; only what kind of failure it was is kept.
            return new HttpAnswer(0, "", "The request failed: " + (failure.HttpRequestError.ToString()));
        }
    }
}
