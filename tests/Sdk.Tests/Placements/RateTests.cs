using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Placements;

namespace Zel.Tests;

public class RateTests : SdkTest
{
    [Theory]
    [InlineData(5, false, 1)]
    [InlineData(2, true, 1)]
    public void Every_rating_ends_the_ad_once(int stars, bool withMessage, int stored)
    {
        Start();
        var provider = Spawn<RTAProvider>();
        provider.Initialize(null, null);
        provider.EndOfAdEvent += () => Heard.Add("end");
        Assert.True(provider.ShowAd("MENU"));
        var prompt = Scenes.Find<ZelRTA>()!;

        prompt.HandleStarClicked(stars);
        if (withMessage)
        {
            Assert.True(prompt.IsMailPanelShown && prompt.IsVisible);
            AssertHeard("");
            prompt.SendMailPressed();
        }

        AssertHeard("end");
        Assert.False(prompt.IsVisible);
        Assert.Equal(stored, Preferences.GetInt("ZEL_CAN_SHOW_RATE_ME"));
        ZelRTA.OnRateThisAppFailEvent();
        AssertHeard("");
    }

    [Fact]
    public void Leaving_ends_the_ad_without_a_rating()
    {
        Start();
        var provider = Spawn<RTAProvider>();
        provider.Initialize(null, null);
        provider.EndOfAdEvent += () => Heard.Add("end");
        provider.ShowAd("MENU");
        Scenes.Find<ZelRTA>()!.ExitButtonPressed();
        AssertHeard("end");
        Assert.Equal(0, Preferences.GetInt("ZEL_CAN_SHOW_RATE_ME"));
    }

    [Theory]
    [InlineData("FALSE", 0, 1)]
    [InlineData("TRUE", 5, 1)]
    [InlineData("TRUE", 3, 0)]
    public void A_rating_that_reaches_the_store_is_reported_for_attribution_once(string filtered, int stars, int reports)
    {
        Start(("ZEL_RATE_FILER_AGINST_STORE", filtered));
        AddProvider<AppsFlyerProvider>("AF", "keys=AF_DEV_KEY", ZelProviderType.utility);
        for (int i = 0; i < 2; i++)
        {
            Zelcore.ShowRateThisApp();
            if (stars > 0)
                Scenes.Find<ZelRTA>()!.HandleStarClicked(stars);
            if (stars is > 0 and <= 3)
                Scenes.Find<ZelRTA>()!.SendMailPressed();
            Step(2);
        }

        Assert.Equal(reports, Phone.AppsFlyer.Sent.Lines.Count(line => line.Contains("\"subject\":\"ZEL_AF_af_rate\"", StringComparison.Ordinal)));
    }
}
