using System.Globalization;

namespace GrovaraGame;

/// <summary>Reports play events to the channel, one request each. Nothing waits for a report and none is tried twice.</summary>
public sealed class SendMessages : Component
{
    private static readonly string[] FullForm = ["app", "ver", "channel", "uid", "evt", "par1", "par2"];
    private static readonly string[] ShortForm = ["uid", "evt", "par1", "par2"];
    private static readonly RunLocal<SendMessages?> Current = new();

    /// <summary>The scene's reporter, if it has one.</summary>
    public static SendMessages? Instance => Current.Value is { IsAlive: true } reporter ? reporter : null;

    public void SendMsg(string evt, string s1) => StartRoutine(Send(evt, s1));

    public void SendMsg(string evt, double value) => SendMsg(evt, value.ToString(CultureInfo.InvariantCulture));

    public void SendMsg(string uid, string evt, string s1) => StartRoutine(Request(ShortForm, uid, evt, s1));

    public void SendMsg(string uid, string evt, string s1, string s2) => StartRoutine(Request(ShortForm, uid, evt, s1, s2));

    /// <summary>The routine that sends one event with the whole identity of the game.</summary>
    public IEnumerator Send(string evt, string s1)
    {
        var app = AppManager.GetInstance();
        return Request(FullForm, app.appName, app.SetVersion(), app.getChannel(), app.GetUserId(), evt, s1, app.benchmarkLevel);
    }

    protected override void OnCreate() => Current.Value = this;

    private static IEnumerator Request(string[] keys, params string[] values)
    {
        Log.Info("发送消息：" + string.Join(' ', values));
        if (Platform.Current.ReportUrl is not { } host)
            yield break;

        var query = string.Join('&', keys.Zip(values, (key, value) => $"{key}={Uri.EscapeDataString(value)}"));
        var request = WebRequest.Get(new Uri($"{host.GetLeftPart(UriPartial.Path).TrimEnd('/')}/error?{query}"));
        yield return request;

        if (request.Failed)
            Log.Info("error");
    }
}
