/*
 * Tests the cross-promotion service: a registry of the apps on each device, and the files served
 * beside it. Register and Read build the signed queries, Json parses the answers, and Digest makes
 * the token from the shared secret and the fields.
 */
using System.Net;
using System.Text.Json.Nodes;
using Vornex.Realtime.Wire;

namespace Vornex.Server.Tests;

public sealed class CrossPromoServiceTests : ServerTest
{
    const string Secret = "vornex-apps:8h3k!q2m5x7p";

    [Fact]
    public async Task The_registry_keeps_only_what_a_signed_device_announced()
    {
        // The ampersand in the device name would split the query if it were not escaped, while the
        // digest is taken over the plain name.
        const string Device = "device&1", App = "invalid.vornex.reef";
        Assert.False((bool)(await Register(Device, App, "forged"))["Ss"]!);
        Assert.True((bool)(await Register(Device, App, Digest(Secret + Device + "_" + App + "_")))["Ss"]!);

        // A token made for another device does not open this one's list.
        Assert.False((bool)(await Read(Device, Digest(Secret + "other_")))["Ss"]!);
        var answer = await Read(Device, Digest(Secret + Device + "_"));
        // Holding the app once also shows that the forged attempt added nothing.
        Assert.Equal("""["invalid.vornex.reef"]""", answer["Data"]!["As"]!.ToJsonString());
        // An unknown device with a good token gets an empty list, not a refusal.
        Assert.Equal("[]", (await Read("other", Digest(Secret + "other_")))["Data"]!["As"]!.ToJsonString());
    }

    [Theory]
    [InlineData("crosspromo/campaign.json", HttpStatusCode.OK)]
    [InlineData("crosspromo/pictures/reef-icon.png", HttpStatusCode.OK)]
    [InlineData("crosspromo/pictures/..%2Fcampaign.json", HttpStatusCode.NotFound)]
    [InlineData("crosspromo/pictures/missing.png", HttpStatusCode.NotFound)]
    [InlineData("Schemes/default.translation.csv", HttpStatusCode.OK)]
    public async Task Only_the_files_of_the_folder_are_served(string path, HttpStatusCode expected) =>
        Assert.Equal(expected, (await Http.GetAsync($"http://{Server.EndPoint}/{path}")).StatusCode);

    async Task<JsonObject> Register(string device, string app, string token) =>
        await Json($"cpdev/register?D={Uri.EscapeDataString(device)}&A={Uri.EscapeDataString(app)}&r={token}");

    async Task<JsonObject> Read(string device, string token) => await Json($"cpdev/read?D={Uri.EscapeDataString(device)}&r={token}");

    async Task<JsonObject> Json(string path) => JsonNode.Parse(await Http.GetStringAsync($"http://{Server.EndPoint}/{path}"))!.AsObject();

    static string Digest(string text) => ProtocolDigest.Md5(text);
}
