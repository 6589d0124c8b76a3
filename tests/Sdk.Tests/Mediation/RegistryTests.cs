using Vornex.Engine.Device;

namespace Zel.Tests;

public sealed class RegistryTests : SdkTest
{
    [Fact]
    public void Providers_are_made_once_in_order_and_only_when_due_or_asked_for()
    {
        var registry = Spawn<ZelProvidersManager>();
        registry.Initialize((tag, _) =>
        {
            Heard.Add(tag);
            return tag == "broken" ? throw new InvalidOperationException() : null;
        });
        registry.providersData.Clear();
        const string Listed = "broken:on_start start:on_start queued:on_demand demand:on_demand idle:on_idle late:on_demand no:never";
        foreach (string line in Listed.Split(' '))
            registry.providersData[line.Split(':')[0]] = ZelProvider.Parse(line.Replace(":", " Name Class ") + " ad");

        Assert.DoesNotContain(["demand", "idle", "no", "demand"], registry.ContainsKey);
        Step();
        AssertHeard("");

        registry.InitRestProviders(["queued", "no"]);
        AssertHeard("queued broken start idle demand");

        Assert.DoesNotContain(["late", "demand"], registry.ContainsKey);
        Step();
        AssertHeard("late");
    }

    [Fact]
    public void A_provider_gets_its_consent_keys_switches_and_tags()
    {
        Start(("REMOTE_KEY", "remote"), ("ZEL_BLOCKED_PROVIDERS", "C"));
        var network = AddProvider<FakeNetwork>("A", "keys=REMOTE_KEY,appId also=A2 no-banners");

        Assert.Equal(["remote", Application.Identifier], network.Ids!);
        Assert.Equal(["consent:True"], network.Calls);
        Assert.True(network is { IsBannerEnable: false, IsVideoEnable: true });
        Assert.Same(network, Manager.Providers["A2"]);
        Assert.Null(AddProvider<FakeNetwork>("B", "no-ads no-banners no-videos"));
        Assert.Null(AddProvider<FakeNetwork>("C"));
    }

    [Fact]
    public void A_missing_key_is_reported_and_leaves_a_gap()
    {
        Start(("ZEL_FORCE_QUIT_ON", "FALSE"));
        var network = AddProvider<FakeNetwork>("A", "keys=NOWHERE,appId");
        Step();

        Assert.Null(network.Ids![0]);
        Assert.Contains(Logs, entry => entry.Text.Contains("PARAMETER <NOWHERE>"));
    }

    [Theory]
    [InlineData("A Name Class on_start")]
    [InlineData("A Name Class soon ad")]
    [InlineData("A Name Class on_start ad no-vidoes")]
    public void A_bad_record_is_refused(string line) => Assert.Throws<FormatException>(() => ZelProvider.Parse(line));
}
