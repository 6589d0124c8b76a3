using System.Net.Sockets;
using System.Text;
using Vornex.Engine.Web;
using IPEndPoint = System.Net.IPEndPoint;

namespace Zel.Tests;

public sealed class SilenceTests : SdkTest
{
    // A request that is already in the socket is read at once, on the loop that accepts connections: a silent route that waited
    // there kept every later caller waiting, and a consent form behind a silent check never came.
    [Fact]
    public void A_silent_route_holds_up_no_other_request()
    {
        Silence("/silent");
        Serve("/spoken", "here");
        var callers = Enumerable.Range(0, 20).Select(_ => CallAtOnce("/silent")).ToList();
        Assert.True(SpinWait.SpinUntil(() => Server.Requests.Count(request => request.Target == "/silent") == callers.Count,
            TimeSpan.FromMinutes(1)), "The server stopped reading requests.");

        using var spoken = new WebRequest(new HttpRequest("http://zelcore.vornex.invalid/spoken") { Timeout = TimeSpan.FromSeconds(5) });
        StepUntil(() => spoken.IsDone);
        Assert.Equal(("", "here"), (spoken.Error, spoken.Text));
        callers.ForEach(caller => caller.Dispose());
    }

    // Connects and writes the whole request in one go, before the server has had a chance to ask for it.
    Socket CallAtOnce(string path)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Connect((IPEndPoint)Server.EndPoint);
        socket.Send(Encoding.ASCII.GetBytes($"GET {path} HTTP/1.1\r\nHost: zelcore.vornex.invalid\r\n\r\n"));
        return socket;
    }
}
