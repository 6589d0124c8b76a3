/*
 * Checks how the versioning record reads its per-platform gates from JSON and writes them back.
 * Read builds a small record around the given platforms text, and the tests compare the parsed
 * dictionary with the JSON that GameJson produces from it.
 */
using Newtonsoft.Json.Linq;
using Vornex.Foundation.Json;

namespace Vornex.Game.Tests.Backend;

public sealed class AppVersioningTests
{
    const string Gate = """{ "MinNetworkVersion": 259, "MinBuildVersion": "1.2.0", "IsTechnicalWorks": true }""";

    /// <summary>
    /// The platforms text lands straight after the last member, so it must be empty or start with a
    /// comma.
    /// </summary>
    static AppVersioning Read(string platforms) =>
        AppVersioning.Deserialize($$"""{ "ServerHost": "http://game.vornex.invalid", "BalanceVersion": 4 {{platforms}} }""");

    [Theory]
    [InlineData("")]
    [InlineData(""", "Platforms": {}""")]
    [InlineData(""", "Platforms": null""")]
    public void A_record_without_platforms_has_an_empty_gate_and_writes_an_empty_object(string platforms)
    {
        var record = Read(platforms);

        Assert.Empty(record.Platforms);
        Assert.Equal(new JObject(), JObject.Parse(GameJson.Serialize(record))["Platforms"]);
    }

    [Fact]
    public void The_gates_of_the_named_platforms_are_written_back_under_the_same_names()
    {
        var record = Read($$""", "Platforms": { "Android": {{Gate}}, "Ios": { "MinNetworkVersion": 200 } }""");

        Assert.Equal([AppPlatform.Android, AppPlatform.Ios], record.Platforms.Keys);
        Assert.Equal((259, "1.2.0", true), (record.Platforms[AppPlatform.Android].MinNetworkVersion,
            record.Platforms[AppPlatform.Android].MinBuildVersion, record.Platforms[AppPlatform.Android].IsTechnicalWorks));

        var written = (JObject)JObject.Parse(GameJson.Serialize(record))["Platforms"]!;
        Assert.Equal(["Android", "Ios"], written.Properties().Select(member => member.Name));
        // Compares the whole gate, so a member lost or added in writing fails here, while the
        // order of members does not matter.
        Assert.True(JToken.DeepEquals(JObject.Parse(Gate), written["Android"]));
        Assert.Equal(200, (int)written["Ios"]!["MinNetworkVersion"]!);
        Assert.Equal([AppPlatform.Android, AppPlatform.Ios], AppVersioning.Deserialize(GameJson.Serialize(record)).Platforms.Keys);
    }

    /// <summary>
    /// The bad key sits beside a valid Ios gate, so skipping the unknown entry and keeping the rest
    /// would fail the test. The key "1" guards against enum parsing that takes numbers as well as
    /// names.
    /// </summary>
    [Theory]
    [InlineData("android")]
    [InlineData("ANDROID")]
    [InlineData("1")]
    [InlineData("Windows")]
    [InlineData("")]
    public void A_platform_key_that_is_not_exactly_a_member_name_fails_the_whole_record(string key) =>
        Assert.ThrowsAny<Exception>(() => Read($$""", "Platforms": { "Ios": {{Gate}}, "{{key}}": {{Gate}} }"""));
}
