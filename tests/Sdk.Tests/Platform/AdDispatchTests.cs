/*
 * Checks how the tokens of a sequence become calls on an ad network. A test starts the core with a
 * token, adds PlacedNetwork under the token's name, and reads from Calls what was asked and in
 * which order. In a token, @ names a location, % a share, $ more games and | an alternative. A
 * shown ad holds the screen until EndAd raises EndOfAdEvent, so tests that show many have to end
 * each one.
 */
using Vornex.Engine.Objects;

namespace Zel.Tests;

public sealed class AdDispatchTests : SdkTest
{
    /// <summary>A network with locations and shares, which says yes to what it is told to.</summary>
    sealed class PlacedNetwork : Component, IProvider, IAdsProvider, ILocationAdsProvider, IPercentageAds
    {
        /// <summary>
        /// The interfaces demand these events but nothing here raises them, so the empty accessors
        /// drop their handlers. EndOfAdEvent is the one that is really kept.
        /// </summary>
        public event AdAction? FalseBackFromBackgroundEvent { add { } remove { } }
        public event AdAction? AdFailEvent { add { } remove { } }
        public event AdAction? EndOfAdEvent;
        public event AdAction? EndOfMoreGamesEvent { add { } remove { } }

        public List<string> Calls { get; } = [];
        /// <summary>
        /// Holds the part of a call before its colon: "at" refuses every location, "share" every
        /// percentage.
        /// </summary>
        public HashSet<string> Refuses { get; } = [];
        public bool IsProviderEnable { get; set; } = true;
        public bool IsAdShowed => false;

        public void Initialize(Transform parent, string[]? ids) { }
        public bool ShowAd(string variant) => Answer("ad");
        public bool ShowMoreGames(string variant) => Answer("more");
        public bool ShowAdWithLocation(string location) => Answer($"at:{location}");
        public bool ShowMoreGamesWithLocation(string location) => Answer($"more-at:{location}");
        /// <summary>
        /// Invariant formatting keeps 0.4 from becoming "0,4" under a culture with a decimal comma.
        /// </summary>
        public bool ShowPercentageAd(float percentage) => Answer(FormattableString.Invariant($"share:{percentage}"));
        public bool ShowPercentageBanner(float percentage, BannerPosition position) => false;
        public bool ShowPercentageMoreGames(float percentage) => false;
        public void EndAd() => EndOfAdEvent?.Invoke();

        /// <summary>
        /// Records first and decides afterwards, so refused calls are listed too. "at:Shop" is
        /// looked up in Refuses as "at".
        /// </summary>
        bool Answer(string call)
        {
            Calls.Add(call);
            return !Refuses.Contains(call.Split(':')[0]);
        }
    }

    /// <summary>
    /// A refusal moves on to the next form within the same network. "P%40" hands the network 0.4,
    /// and if that is refused the plain ad follows. When the plain ad is refused as well, nothing
    /// is visible.
    /// </summary>
    [Theory]
    [InlineData("P@Shop", "", "at:Shop")]
    [InlineData("P@Shop", "at", "at:Shop ad")]
    [InlineData("P%40", "", "share:0.4")]
    [InlineData("P%40", "share", "share:0.4 ad")]
    [InlineData("P$", "", "more")]
    [InlineData("P", "ad", "ad")]
    public void A_token_tries_its_location_then_its_share_then_the_plain_ad(string token, string refused, string calls)
    {
        Start(("AD_SEQUENCE", token));
        var network = AddProvider<PlacedNetwork>("P");
        if (refused != "")
            network.Refuses.Add(refused);

        Zelcore.ShowAdIfPossible();
        Assert.Equal(calls, string.Join(' ', network.Calls));
        Assert.Equal(refused != "ad", Zelcore.IsAdVisible());
    }

    [Fact]
    public void A_disabled_network_is_not_asked()
    {
        Start(("AD_SEQUENCE", "P"));
        var network = AddProvider<PlacedNetwork>("P");
        network.IsProviderEnable = false;
        Zelcore.AdFailEvent += () => Heard.Add("failed");

        Zelcore.ShowAdIfPossible();
        Assert.Empty(network.Calls);
        AssertHeard("failed");
    }

    [Fact]
    public void A_token_and_its_present_alternatives_are_drawn_alike()
    {
        // No network is registered as "Gone", so it has to drop out of the draw. The total of 300
        // calls shows that no showing was lost to it.
        Start(("AD_SEQUENCE", "P|Q|Gone"));
        ZelLogger.DEBUG = true;
        var (p, q) = (AddProvider<PlacedNetwork>("P"), AddProvider<PlacedNetwork>("Q"));
        for (int i = 0; i < 300; i++)
        {
            Zelcore.ShowAdWithVariant("STANDARD", alwaysShow: true);
            // The draw decides which network showed the ad, so both are told to end and the screen
            // is free for the next round.
            p.EndAd();
            q.EndAd();
        }

        // An even draw gives about 150 of 300 with a standard deviation near 8.7, so a range of 40
        // either way rarely fails by chance.
        Assert.InRange(p.Calls.Count, 110, 190);
        Assert.Equal(300, p.Calls.Count + q.Calls.Count);
        Assert.Contains(Logs, entry => entry.Text.EndsWith("CheckAlternativeAdVersion alternatives ad=Ad", StringComparison.Ordinal));
    }

    // A lost draw for the location goes on to the share and then the plain ad of the same network, not to the next token.
    [Fact]
    public void A_located_token_with_a_share_uses_its_location_for_that_share_of_the_showings()
    {
        Start(("AD_SEQUENCE", "P@Shop%30"));
        var network = AddProvider<PlacedNetwork>("P");
        // Refusing the share makes a lost draw visible as two calls, the share and then the plain
        // ad. With 90 located showings there are 210 of each.
        network.Refuses.Add("share");
        for (int i = 0; i < 300; i++)
        {
            Zelcore.ShowAdWithVariant("STANDARD", alwaysShow: true);
            network.EndAd();
        }

        int located = network.Calls.Count(call => call == "at:Shop");
        // 30 percent of 300 is 90, with a standard deviation near 7.9, so the range leaves room
        // for chance.
        Assert.InRange(located, 60, 120);
        Assert.Equal(300 - located, network.Calls.Count(call => call == "share:0.3"));
        Assert.Equal(300 - located, network.Calls.Count(call => call == "ad"));
    }

    /// <summary>
    /// The same page is reached by two ways: the $ form in the ad sequence and the plain name in
    /// the more games sequence. It holds the screen until the next step.
    /// </summary>
    [Theory]
    [InlineData("AD_SEQUENCE", "Empty$")]
    [InlineData("MORE_GAMES_SEQUENCE", "Empty")]
    public void The_empty_networks_more_games_page_ends_and_frees_the_screen(string sequence, string token)
    {
        Start((sequence, token));
        if (sequence == "AD_SEQUENCE")
            Zelcore.ShowAdIfPossible();
        else
            Zelcore.ShowMoreGames();
        Assert.True(Zelcore.IsAdVisible());

        Step();
        Assert.False(Zelcore.IsAdVisible());
    }
}
