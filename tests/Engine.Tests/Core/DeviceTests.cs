/*
 * Checks what the engine does with the world outside it: stored preferences, links, web requests
 * and files. Relaunch stands for closing and starting the program again, and web requests are sent
 * to a listener on the loopback address by way of Web.Server. Requests finish only as frames go
 * by, so the tests step until IsDone.
 */
using System.Net;
using System.Net.Sockets;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Engine.Testing;
using Vornex.Engine.Web;
using WebRequest = Vornex.Engine.Web.WebRequest;

namespace Vornex.Engine.Tests;

using Web = Web.Web;

public class DeviceTests : TestWorld
{
    [Fact]
    public void Preferences_come_back_with_their_kinds()
    {
        Preferences.SetInt("int", 1);
        Preferences.SetFloat("float", 1f);
        Preferences.SetString("text", "1");
        Relaunch();
        Assert.Equal((1, 1f, "1"), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text")));
        // The stored 1f is a whole number, but its kind is kept, so asking for an int gives the
        // default.
        Assert.Equal(-1, Preferences.GetInt("float", -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"cut\": ")]
    [InlineData("[1]")]
    [InlineData("{\"odd\": {\"float\": null}}")]
    public void Unreadable_preferences_are_set_aside_and_never_overwritten(string garbage)
    {
        string path = Path.Combine(Application.PersistentDataPath, Preferences.FileName);
        // The second round shows that a later bad file gets a name of its own, ending in "-2",
        // instead of replacing the first. One warning is added per round, so their number equals
        // the round.
        for (int time = 1; time <= 2; time++)
        {
            Preferences.Save();
            File.WriteAllText(path, garbage);
            Relaunch();
            Preferences.SetInt("fresh", time);
            Assert.Equal(garbage, File.ReadAllText(time == 1 ? $"{path}.bad" : $"{path}.bad-{time}"));
            Assert.Equal(time, Logs.Count(entry => entry.Kind == LogKind.Warning && entry.Text.Contains(path)));
            Assert.Empty(Errors);
        }
    }

    [Theory]
    [InlineData("https://example.org/a", "browser")]
    [InlineData("market://details?id=x", "device")]
    [InlineData("http://help.vornex.invalid/", "device")]
    [InlineData("file:///etc/passwd", "")]
    [InlineData("/bin/sh", "")]
    [InlineData(null, "")]
    public void A_link_goes_only_where_its_kind_belongs(string? address, string expected)
    {
        string opener = "";
        (Application.Browser, Application.DeviceLinkHandler) = (_ => opener = "browser", _ => opener = "device");
        // Both ways out are replaced, so nothing really opens, and an address that is refused
        // leaves opener empty.
        Application.OpenUrl(address);
        Assert.Equal(expected, opener);
    }

    [Fact]
    public void A_silent_server_times_out_and_a_foreign_host_is_never_dialled()
    {
        // Port 0 lets the system choose a free port, which is then read back from LocalEndpoint.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Web.Server = listener.LocalEndpoint;

        var foreign = WebRequest.Get("http://example.org/");
        StepUntil(() => foreign.IsDone);
        Assert.Contains("cannot be reached", foreign.Error);
        // This has to be checked before the next request, which does connect. That connection
        // waits in the listener's queue and is never answered, so the request runs into its
        // timeout.
        Assert.False(listener.Pending());

        var silent = new HttpRequest("http://api.vornex.invalid/") { Timeout = TimeSpan.FromSeconds(0.1) }.Send();
        StepUntil(() => silent.IsDone);
        Assert.Equal(HttpRequestState.TimedOut, silent.State);
    }

    [Fact]
    public void A_reply_that_takes_the_server_longer_than_frames_do_still_comes_in_the_next_frame()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Web.Server = listener.LocalEndpoint;
        // The answer runs beside the test and is not awaited, since the loop below has to go on
        // stepping meanwhile.
        _ = AnswerLate(listener, TimeSpan.FromSeconds(1.5));

        using var request = WebRequest.Get("http://api.vornex.invalid/");
        int frames = 0;
        // The reply takes 1.5 seconds, yet one Step must be enough, so the frame has to wait for
        // it. The bound of 600 only keeps a lost reply from looping for ever.
        for (; !request.IsDone && frames < 600; frames++)
            Step();
        Assert.Equal(("late", 1), (request.Text, frames));
    }

    static async Task AnswerLate(TcpListener listener, TimeSpan delay)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var reader = new StreamReader(client.GetStream());
        // Reads the request up to the blank line that ends its headers; a closed connection gives
        // null and ends the loop too.
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        await Task.Delay(delay);
        // Content-Length must match the four bytes of "late", or the client would wait for more or
        // cut the text.
        await client.GetStream().WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 4\r\nConnection: close\r\n\r\nlate"u8.ToArray());
    }

    [Fact]
    public void A_file_request_answers_in_a_later_frame()
    {
        File.WriteAllText(Path.Combine(DataFolder, "a.txt"), "text");
        var (found, missing) = (WebRequest.Get($"file://{DataFolder}/a.txt"), WebRequest.Get($"file://{DataFolder}/b.txt"));
        // Even a file that is there must not be ready at once, so callers can rely on the answer
        // coming after a Step.
        Assert.False(found.IsDone);
        StepUntil(() => found.IsDone && missing.IsDone);
        Assert.Equal(("text", false, true), (found.Text, found.HasFailed, missing.HasFailed));
    }
}
