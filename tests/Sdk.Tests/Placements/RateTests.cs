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
}
