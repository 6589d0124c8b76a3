/*
 * Starts the layer, then holds the shipped provider list, the local parameters, the configuration
 * and a balance file against one another, so that a name or limit changed in one place alone fails
 * here.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Storage;

namespace Zel.Tests;

/// <summary>One missing provider key quits the game, so the shipped files are checked against each other.</summary>
public sealed class ContentTests : SdkTest
{
    [Fact]
    public void Every_listed_provider_has_a_class_and_all_its_keys_in_the_local_list()
    {
        Start();
        var records = ZelProvider.ParseAll(ZelResources.LoadText(ZelResources.Providers)!).ToList();

        // Main and alternative tags form one set: an alternative equal to another record's main
        // tag fails just as two equal main tags do.
        Assert.Distinct(records.SelectMany(record => record.alternativeTag.Prepend(record.tag)));
        Assert.All(records, record => Assert.NotNull(record.FindClass()));
        Assert.All(records.SelectMany(record => record.keys), key => Assert.NotEqual("", Zelcore.GetLocalParameter(key)));
        Assert.Equal("TRUE", Zelcore.GetLocalParameter("EXPONEA_TURNED_ON"));
    }

    [Fact]
    public void The_shipped_configuration_is_for_this_version_and_names_only_providers_that_start()
    {
        Start();
        Zelcore.InitAdProviders();
        StepSeconds(1);

        Assert.All(AdSequenceReader.usedTags, tag => Assert.True(Manager.Providers.ContainsKey(tag), tag));
        Assert.Equal(Application.Version, Zelcore.GetRemoteParameter("ACTUAL_VERSION_ON_APPSTORE"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_layer_gives_up_on_its_server_before_the_game_gives_up_on_the_layer()
    {
        Start();
        var balance = System.Text.Json.Nodes.JsonNode.Parse(Content.ReadText("balance/CommonBalance.json")!)!;
        // The half second is the layer's head start: a balance value of 10 would allow a loader
        // timeout from 1 to 9.5.
        Assert.InRange(XmlLoader.instance.GetTimeout(), 1, (float)balance["ZelcoreInitTimeout"]! - 0.5f);
    }
}
