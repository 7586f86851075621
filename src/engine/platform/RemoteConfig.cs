/*
 * Fetches a JSON object and answers typed lookups from it. Fetch waits for the request, stores the
 * parsed answer, sets the status and only then raises the event, so handlers can already read the
 * new values. Lookups go through Find and give the caller's fallback until a fetch has succeeded.
 * A later failed fetch brings the fallbacks back.
 */
using System.Text.Json;

namespace Grovara.Engine;

/// <summary>Values that a server may override, fetched as one flat JSON object.</summary>
public sealed class RemoteConfig
{
    private static readonly RunLocal<RemoteConfig> Instance = new(() => new RemoteConfig());

    private JsonElement values;

    /// <summary>Raised when a fetch has ended, however it went.</summary>
    public event Action<RemoteConfigStatus>? FetchCompleted;

    public static RemoteConfig Current => Instance.Value;

    public RemoteConfigStatus Status { get; private set; }

    /// <summary>The routine that fetches the values. It does nothing where the platform names no server.</summary>
    public IEnumerator Fetch(string environmentId)
    {
        // Ends here without touching the status or raising the event.
        if (Platform.Current.RemoteConfigUrl is not { } url)
            yield break;

        var request = WebRequest.Get(url, ("X-Environment", environmentId));
        yield return request;

        values = Parse(request.Text);
        // Valid JSON that is no object, such as [1], also fails, because TryGetProperty throws on
        // it.
        Status = values.ValueKind == JsonValueKind.Object ? RemoteConfigStatus.Success : RemoteConfigStatus.Failed;
        if (Status == RemoteConfigStatus.Failed)
            Log.Warning($"No remote configuration came from {url.Host}.");

        FetchCompleted?.Invoke(Status);
    }

    /// <summary>
    /// A number too large for a float, such as 1e39, can be read as infinity, so it gives the
    /// fallback, as does a quoted "1.5".
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        Find(key) is { ValueKind: JsonValueKind.Number } number && number.TryGetSingle(out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public bool GetBool(string key, bool fallback = false) =>
        Find(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } flag ? flag.GetBoolean() : fallback;

    /// <summary>
    /// The default element's kind is Undefined, which neither getter accepts.
    /// </summary>
    private JsonElement Find(string key) =>
        Status == RemoteConfigStatus.Success && values.TryGetProperty(key, out var value) ? value : default;

    private static JsonElement Parse(string? text)
    {
        try
        {
            return text is null ? default : JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}

public enum RemoteConfigStatus
{
    None,
    Success,
    Failed,
}
