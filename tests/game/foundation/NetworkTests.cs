/*
 * Checks what the game sends to and takes from the network, against a real server on the loopback
 * address. The phone platform is given the server's address, for reports or for remote values, and
 * the server hands over each request line through NextRequest. Remote values arrive during frames,
 * so those tests turn frames with AwaitNetwork until the status changes. The last test needs no
 * server and checks only which addresses may be used.
 */
using Grovara.Desktop;

namespace Grovara.Tests;

public sealed class NetworkTests
{
    [Fact]
    public void Reports_arrive_in_the_full_and_the_short_form_with_their_values_escaped_and_a_new_best_wood_only_once()
    {
        using var server = new LoopbackServer(LoopbackServer.Ok());
        using var run = new ServicesRun(platform: Phone.Create(reportUrl: server.Url));
        run.Data.AddTreesAmount(2, 1);

        var userId = Preferences.GetString("UserId");
        Assert.Matches("^[0-9a-f]{16}$", userId);
        // The two reports may arrive in either order, so they are sorted before they are compared.
        // Ordinal order puts "/error?app" before "/error?uid".
        Assert.Equal(
            [
                $"/error?app=GV_ANDROID&ver=1.0.0&channel=android&uid={userId}&evt=woodCurrentMaxLevel&par1=2&par2=0",
                "/error?uid=totalTree&evt=2&par1=1",
            ],
            new[] { server.NextRequest(), server.NextRequest() }.Order(StringComparer.Ordinal));

        // The next gain counts under the new best wood, and neither it nor a lesser wood is a new best.
        run.Data.AddTreesAmount(2, 1);
        // A further report from these gains that arrived before skillAd would be returned by the
        // last NextRequest and fail its check.
        run.Data.AddTreesAmount(1, 1);
        Assert.Equal("/error?uid=totalTree&evt=2&par1=1", server.NextRequest());

        // Unescaped, the & and = would start a second evt parameter and the # would cut off the
        // rest of the query. They must arrive as %26, %3D and %23, and the space as %20.
        Preferences.SetString("UserId", "a&evt=b #");
        SendMessages.Instance!.SendMsg("skillAd", "");
        Assert.EndsWith("&uid=a%26evt%3Db%20%23&evt=skillAd&par1=&par2=0", server.NextRequest());
    }

    [Theory]
    [MemberData(nameof(CultureScope.Names), MemberType = typeof(CultureScope))]
    public void Remote_values_override_the_intervals_unless_they_are_no_numbers(string culture)
    {
        using var scope = new CultureScope(culture);
        const string values = """{"control_ad_rate": 12.5, "control_forced_ad_rate": "soon"}""";
        using var server = new LoopbackServer(LoopbackServer.Ok(values));
        using var run = new ServicesRun(platform: Phone.Create(remoteConfigUrl: server.Url));
        // Before the answer is in, the helper returns false and the caller has to keep its own
        // interval.
        Assert.False(RemoteConfigHelper.TryGetAdInterval(30, out _));

        run.AwaitNetwork(() => RemoteConfig.Current.Status != RemoteConfigStatus.None);
        // A value that is no number, here "soon", still returns true but hands back the 30 that
        // was passed in. 12.5 must keep its point in a comma culture.
        Assert.Equal((true, 12.5f), (RemoteConfigHelper.TryGetAdInterval(30, out var interval), interval));
        Assert.Equal((true, 30f), (RemoteConfigHelper.TryGetForcedAdInterval(30, out interval), interval));
    }

    /// <summary>
    /// The answers are, in turn, no HTTP, an error status with a valid body, JSON that is an array
    /// and not an object, and JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("no http at all\r\n\r\n")]
    [InlineData("HTTP/1.1 500 Broken\r\nConnection: close\r\nContent-Length: 2\r\n\r\n{}")]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 3\r\n\r\n[1]")]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 3\r\n\r\n{\"a")]
    public void Rubbish_from_the_server_leaves_the_intervals_alone(string answer)
    {
        using var server = new LoopbackServer(answer);
        using var run = new ServicesRun(platform: Phone.Create(remoteConfigUrl: server.Url));
        // A failed fetch has to move the status away from None as well, or this wait runs into its
        // limit of 30 seconds.
        run.AwaitNetwork(() => RemoteConfig.Current.Status != RemoteConfigStatus.None);
        Assert.Equal((false, 30f), (RemoteConfigHelper.TryGetAdInterval(30, out var interval), interval));
    }

    [Fact]
    public void A_silent_server_holds_up_neither_frames_nor_the_exit_and_a_dead_one_logs_an_error()
    {
        using var server = new LoopbackServer(answer: null);
        using var run = new ServicesRun(platform: Phone.Create(reportUrl: server.Url));
        var report = SendMessages.Instance!.StartRoutine(SendMessages.Instance.Send("playTime", "15"));
        // Once the server has read the request, the report is surely under way and waits for an
        // answer that never comes. The frames and the restart below must get by without it.
        server.NextRequest();
        run.Play(1);
        Assert.True(report.IsRunning);
        run.Restart();

        // With the listener closed the next report finds nobody at the address, and the failure
        // must show up in the log as a line of its own.
        server.Dispose();
        SendMessages.Instance!.SendMsg("playTime", 30);
        run.AwaitNetwork(() => run.LogLines.Contains((LogLevel.Info, "error")));
    }

    /// <summary>
    /// Plain http is accepted for localhost and refused for another host, and a file address is
    /// refused too.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/", true)]
    [InlineData("http://localhost:8080/", true)]
    [InlineData("http://example.com/", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Only_https_may_leave_the_machine(string url, bool allowed) =>
        Assert.Equal(allowed, WebRequest.IsAllowed(new Uri(url)));
}
