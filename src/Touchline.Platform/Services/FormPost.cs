namespace Touchline.Platform;

public enum WorkPriority { Low, Normal, High }

/// <summary>
/// A form on its way to a web server. It travels in the background; the game looks at <see cref="IsDone"/> each frame.
/// </summary>
public sealed class FormPost : IDisposable
{
    private const int LargestReply = 1 << 20;

    private readonly CancellationTokenSource _abandon = new();
    private readonly Task<Reply> _reply;

    public FormPost(string url, IEnumerable<KeyValuePair<string, string>> form, WorkPriority priority)
    {
        Priority = priority;
        var (fields, abandon) = (form.ToArray(), _abandon.Token);
        _reply = Task.Run(() => Post(url, fields, abandon));
    }

    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Only a hint: every form is sent at once.</summary>
    public WorkPriority Priority { get; }

    public bool IsDone => _reply.IsCompleted;

    /// <summary>Why there is no reply, or null when there is one. A status other than success counts as none.</summary>
    public string? Error => _reply.Result.Error;

    public string Text => _reply.Result.Text;

    /// <summary>The reply's headers, by name in any case.</summary>
    public IReadOnlyDictionary<string, string> Headers => _reply.Result.Headers;

    public void Dispose()
    {
        _abandon.Cancel();
        _abandon.Dispose();
    }

    private static async Task<Reply> Post(string url, KeyValuePair<string, string>[] fields, CancellationToken abandon)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            return new Reply("There is no server address.");
        if (address.Scheme != Uri.UriSchemeHttps && !(address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            return new Reply("A form leaves this machine only over HTTPS.");

        // A redirection could lead the form, and a password with it, to an address that was never checked.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !address.IsLoopback };
        using var client = new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = LargestReply };
        using var content = new FormUrlEncodedContent(fields);
        try
        {
            using var response = (await client.PostAsync(address, content, abandon)).EnsureSuccessStatusCode();
            var reply = new Reply(null, await response.Content.ReadAsStringAsync(abandon));
            foreach (var (name, values) in response.Headers)
                reply.Headers[name] = string.Join("; ", values);
            return reply;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return new Reply(error.Message);
        }
    }

    private sealed record Reply(string? Error, string Text = "")
    {
        public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
