/*
 * Requests the server's configuration documents and a simulated service over plain HTTP. The tests
 * set Server.Services in the same process and then watch the answers change.
 */
using System.Net;

namespace Vornex.Server.Tests;

public sealed class ConfigurationTests : ServerTest
{
    /// <summary>
    /// The escaped slashes must not lead out of the folder to the balance tables.
    /// </summary>
    [Theory]
    [InlineData("zelcore/config.xml?idfa=1", HttpStatusCode.OK)]
    [InlineData("zelcore/other.xml", HttpStatusCode.NotFound)]
    [InlineData("zelcore/..%2F..%2Fbalance%2FChests.json", HttpStatusCode.NotFound)]
    public async Task Only_the_configuration_documents_are_served(string path, HttpStatusCode status) =>
        Assert.Equal(status, (await Http.GetAsync(Service(path))).StatusCode);

    [Fact]
    public async Task A_service_answers_fails_or_stays_silent_as_it_is_told()
    {
        Server.Services.Country = "DE";
        Assert.Equal("""{"country":"DE"}""", await Http.GetStringAsync(Service("geo/me")));

        Server.Services[ServiceDesk.Geo] = ServiceConduct.Fail;
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Http.GetAsync(Service("geo/me"))).StatusCode);

        Server.Services[ServiceDesk.Geo] = ServiceConduct.StaySilent;
        // A silent service never completes the request, so the client gives up after 200
        // milliseconds instead of waiting for its own much longer timeout.
        using var patience = new CancellationTokenSource(TimeSpan.FromMilliseconds(200));
        await Assert.ThrowsAsync<TaskCanceledException>(() => Http.GetAsync(Service("geo/me"), patience.Token));
    }

    string Service(string path) => $"http://{Server.EndPoint}/{path}";
}
