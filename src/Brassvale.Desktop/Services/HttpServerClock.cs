/*
 * Reads a server's time from the Date header of its HTTP response. Request starts a GET and queues
 * its task with the callback, and Deliver, polled from the game's thread, runs the callbacks of
 * finished tasks. The list has no lock, so both belong on that thread.
 */
namespace Brassvale.Desktop;

public sealed class HttpServerClock(TimeSpan timeout) : IServerClock, IDisposable
{
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient { Timeout = timeout });
    private readonly List<(Task<(bool Answered, DateTime? Date)> Answer, Action<bool, DateTime?> Done)> _requests = [];

    public void Request(string address, Action<bool, DateTime?> done) => _requests.Add((Ask(address), done));

    /// <summary>Hands finished answers to their askers; call it from the game's thread.</summary>
    public void Deliver()
    {
        for (var i = 0; i < _requests.Count; i++)
        {
            var (answer, done) = _requests[i];
            if (!answer.IsCompleted) continue;
            // Removed before the callback runs, so a callback may call Request; stepping back
            // keeps the entry that slides into this place from being skipped.
            _requests.RemoveAt(i--);
            done(answer.Result.Answered, answer.Result.Date);
        }
    }

    public void Dispose()
    {
        if (_client.IsValueCreated) _client.Value.Dispose();
    }

    private async Task<(bool, DateTime?)> Ask(string address)
    {
        try
        {
            using var response = await _client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            // An error status gives false yet may still carry a date; a missing header gives null.
            return (response.IsSuccessStatusCode, response.Headers.Date?.UtcDateTime);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException or UriFormatException
            or NotSupportedException)
        {
            Log.Warning($"No answer from \"{address}\": {e.Message}");
            return (false, null);
        }
    }
}
