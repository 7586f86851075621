namespace Grovara.Engine;

/// <summary>
/// One HTTP GET for a routine to wait for. It runs on a background thread, so it holds up neither a frame nor the exit.
/// </summary>
public sealed class WebRequest : WaitCondition
{
    private const int LongestAnswerBytes = 256 * 1024;

    // Redirects are not followed: one could lead from an allowed address to a forbidden one.
    private static readonly Lazy<HttpClient> Client = new(() => new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = LongestAnswerBytes,
    });

    private readonly Task<string?> answer;

    private WebRequest(Task<string?> answer) => this.answer = answer;

    public override bool KeepWaiting => !answer.IsCompleted;

    /// <summary>The body of a successful answer; null before it has come and after a failure.</summary>
    public string? Text => answer.IsCompletedSuccessfully ? answer.Result : null;

    public bool Failed => answer.IsCompleted && Text is null;

    /// <summary>Only https may leave the machine; plain http is for loopback.</summary>
    public static bool IsAllowed(Uri url) =>
        url.IsAbsoluteUri && (url.Scheme == Uri.UriSchemeHttps || (url.Scheme == Uri.UriSchemeHttp && url.IsLoopback));

    public static WebRequest Get(Uri url, params (string Name, string Value)[] headers) =>
        new(IsAllowed(url) ? Task.Run(() => Send(url, headers)) : Task.FromResult<string?>(null));

    private static async Task<string?> Send(Uri url, (string Name, string Value)[] headers)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);

        try
        {
            using var response = await Client.Value.SendAsync(request);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync() : null;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }
}
