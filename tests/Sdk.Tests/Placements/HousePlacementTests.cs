/*
 * Checks the placements that sell the game's own space: icon rows, the house banner with its
 * provider, and the tag providers. Layout tests change the screen size, which is shared, and put
 * it back in a finally block. Banner tests either build a bare banner with NewBanner and drive it
 * directly, or go through StartHouseAds, where the provider creates the banner and turns its end
 * into an event. Event tests gather words and compare them with AssertHeard, which looks at what
 * was heard since the previous check.
 */
using System.Collections.Concurrent;
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Placements;

namespace Zel.Tests;

public class HousePlacementTests : SdkTest
{
    /// <summary>
    /// The places sit one step apart, and the row holds as many whole steps as fit. At 1080 wide
    /// the step is 188, so 5 fit, starting half a step (94) from the left. At 720 wide the step is
    /// 94, so 7 fit, and the row from 78 to 642 is centred on 360. At the top, y is 1280 - 47 =
    /// 1233, half a step below the edge.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, BannerPosition.bottom_left, "94,94 282,94 470,94 658,94 846,94")]
    [InlineData(720, 1280, BannerPosition.up_center, "78,1233 172,1233 266,1233 360,1233 454,1233 548,1233 642,1233")]
    public void Icon_places_fill_the_shorter_side(int width, int height, BannerPosition position, string expected)
    {
        var (oldWidth, oldHeight) = (Screen.Width, Screen.Height);
        Screen.SetResolution(width, height, false);
        try
        {
            PlaceIcons(position, expected);
        }
        finally
        {
            // The resolution outlives the test, so it is restored even when an assertion throws;
            // otherwise later layout tests would measure the wrong screen.
            Screen.SetResolution(oldWidth, oldHeight, false);
        }
    }

    static void PlaceIcons(BannerPosition position, string expected)
    {
        var icons = Spawn<InteractiveIconsProvider>();
        int hidden = 0;
        icons.BannerHideEvent += () => hidden++;

        // Hiding with nothing shown still answers true. The count at the end shows that the two
        // hides raise the event once between them, not twice.
        Assert.True(icons.HideBanner());
        Assert.True(icons.ShowBanner(position));
        Assert.Equal(expected, string.Join(' ', icons.Places.Select(place => $"{place.X},{place.Y}")));
        icons.HideBanner();
        Assert.Equal(1, hidden);
        Assert.Empty(icons.Places);
    }

    // On a screen of the reference size, reference points are pixels. Only the very text "true" lays the banner out for landscape.
    [Theory]
    [InlineData(1024, 768, "true", BannerPosition.bottom_center, 20, 350, 728, 90)]
    [InlineData(1024, 768, "true", BannerPosition.up_left, 20, 0, 728, 90)]
    [InlineData(320, 480, "false", BannerPosition.bottom_right, 0, 430, 320, 50)]
    [InlineData(480, 320, "true", BannerPosition.up_center, 80, 0, 320, 50)]
    [InlineData(480, 320, "True", BannerPosition.bottom_center, 0, 430, 320, 50)]
    public void The_small_house_banner_lands_on_its_reference_points(
        int width, int height, string isLandscape, BannerPosition position, int x, int y, int w, int h)
    {
        var (oldWidth, oldHeight) = (Screen.Width, Screen.Height);
        Screen.SetResolution(width, height, false);
        try
        {
            Start();
            Local["isLandscape"] = isLandscape;
            var houseAds = Spawn<QuelmiAdsProvider>();
            houseAds.Initialize(null, null);
            Assert.True(houseAds.ShowBanner(position));
            // The rectangle is read only after the banner has had frames in which to lay itself
            // out.
            Step(2);
            Assert.Equal(new Rect(x, y, w, h), QuelmiBanner.Instance!.SmallRect);
        }
        finally
        {
            Screen.SetResolution(oldWidth, oldHeight, false);
        }
    }

    /// <summary>
    /// Makes a banner from its template with no provider behind it, so a test sees the banner's own
    /// behaviour and nothing that a provider adds.
    /// </summary>
    static QuelmiBanner NewBanner() =>
        EngineObject.Instantiate(Templates.Of(QuelmiBanner.Template, QuelmiBanner.Build)).GetComponent<QuelmiBanner>()!;

    // Each show first hides every banner; the small one is its anchor, placed in shares of the reference size at its own depth.
    [Fact]
    public void One_house_banner_is_up_at_a_time_and_the_small_one_is_placed_by_its_anchor()
    {
        var banner = NewBanner();
        Assert.False(banner.QuelmiFullScreenBanner.ActiveSelf || banner.QuelmiSmallBannerTopLeftPoint.ActiveSelf);

        banner.ShowFullScreen();
        Assert.True(banner.QuelmiCloseButton.ActiveInHierarchy);

        var anchor = banner.QuelmiSmallBannerTopLeftPoint.Transform;
        // A depth of 3 is set first to show that placing the banner changes x and y but keeps z.
        anchor.LocalPosition = anchor.LocalPosition with { Z = 3 };
        banner.ShowSmallBannerWithSpecificPosition(100, 175, 320, 50);
        Assert.False(banner.QuelmiFullScreenBanner.ActiveSelf || banner.QuelmiCloseButton.ActiveInHierarchy);
        Assert.True(banner.QuelmiSmallBannerTopLeftPoint.ActiveSelf);
        // The anchor is switched on while this object stays off, so the anchor's state, not this
        // one, tells whether the small banner is up.
        Assert.False(banner.QuelmiSmallBanner.ActiveSelf);
        // Reference y counts downwards from the top and the local position upwards, hence the
        // minus sign. Position and scale are both divided by the reference size, so 320 by 50
        // becomes a share of the width and of the height.
        Assert.Equal(new Vector3(100 / banner.actWidth, -175 / banner.actHeight, 3), anchor.LocalPosition);
        Assert.Equal(new Vector2(320 / banner.actWidth, 50 / banner.actHeight), new Vector2(anchor.LocalScale.X, anchor.LocalScale.Y));

        banner.HideSmallBanner();
        Assert.False(banner.QuelmiSmallBannerTopLeftPoint.ActiveSelf);
    }

    // The fade is there for whoever asks for it; showing and closing the banners leave the lights alone.
    [Fact]
    public void The_lights_fade_down_and_back_up_only_when_asked()
    {
        var banner = NewBanner();
        banner.ShowFullScreen();
        StepSeconds(3);
        Assert.Equal(0, banner.LightsColor.A);
        banner.CloseButtonClicked();
        StepSeconds(3);
        Assert.Equal(0, banner.LightsColor.A);

        banner.LightsOff();
        StepSeconds(3);
        Assert.InRange(banner.LightsColor.A, 0.4f, 0.47f);
        // Showing and closing again while the lights are down must leave the fade where it is,
        // just as it left the lights untouched before LightsOff.
        banner.ShowFullScreen();
        banner.CloseButtonClicked();
        StepSeconds(0.1f);
        Assert.InRange(banner.LightsColor.A, 0.4f, 0.47f);

        banner.LightsOn();
        StepSeconds(0.1f);
        // A tenth of a second after LightsOn the value has left the dark level but not yet reached
        // 0, which proves a gradual fade and not a jump.
        Assert.InRange(banner.LightsColor.A, 0.01f, 0.4f);
        StepSeconds(3);
        Assert.Equal(0, banner.LightsColor.A);
    }

    // A step is the character's numeric value cut to a whole number: a digit of any script counts, a fraction counts as its whole part.
    [Theory]
    [InlineData("1205", new[] { 1, 2, 0, 5 })]
    [InlineData("a4 ", new[] { -1, 4, -1 })]
    [InlineData("\u0663\u00bd\u2167", new[] { 3, 0, 8 })]
    public void A_sequence_text_reads_one_step_a_character(string text, int[] steps) => Assert.Equal(steps, QuelmiBanner.SeqReader(text));

    [Fact]
    public void A_house_sequence_plays_its_digits_in_turn()
    {
        var banner = NewBanner();
        // The text becomes the steps 1, 4 and -1. Step 1 shows the full screen and the other two
        // show nothing; the fourth call wraps round to the first step, hence true, false, false,
        // true.
        banner.mainMenuSeqString = banner.moreScreenSeqString = "14a";
        banner.UpdateSequences();
        var shown = new List<bool>();
        for (int i = 0; i < 4; i++)
        {
            // Taken down before each turn, so that the flag read afterwards tells what this step
            // did and not what an earlier one left up.
            banner.SetBanners(false);
            banner.SeqAction(QuelmiBanner.SEQ_TYPE.MORE_SCREEN);
            shown.Add(banner.IsFullScreenShown);
        }

        Assert.Equal([true, false, false, true], shown);
    }

    // A sequence given while another was empty begins at its second step: the empty one still took its turn.
    [Fact]
    public void An_empty_house_sequence_shows_nothing_yet_takes_its_turn()
    {
        var banner = NewBanner();
        banner.UpdateSequences();
        banner.SeqAction(QuelmiBanner.SEQ_TYPE.MAIN_MENU);
        Assert.False(banner.IsFullScreenShown);

        banner.mainMenuSeqString = "01";
        banner.UpdateSequences();
        // The turn taken while the text was empty moved the position on by one, so this call reads
        // the 1 of "01". Starting from the first step, it would read 0.
        banner.SeqAction(QuelmiBanner.SEQ_TYPE.MAIN_MENU);
        Assert.True(banner.IsFullScreenShown);
    }

    [Fact]
    public void A_held_finger_is_placed_also_while_no_house_banner_is_up()
    {
        var banner = NewBanner();
        InputQueue.MoveMouse(new Vector2(30, 40));
        InputQueue.Press(MouseButton.Left);
        Step(2);
        Assert.False(banner.IsFullScreenShown || banner.IsSmallBannerShown);
        Assert.Equal(new Vector3(30, 40, 0), banner.position);
        // Let go at the end so that the press does not stay held in the input queue.
        InputQueue.Release(MouseButton.Left);
        Step(1);
    }

    // The house ads as the platform manager sets them up, with their ends heard as "end".
    QuelmiAdsProvider StartHouseAds()
    {
        Start();
        var houseAds = Spawn<QuelmiAdsProvider>();
        houseAds.Initialize(null, null);
        houseAds.EndOfAdEvent += () => Heard.Add("end");
        return houseAds;
    }

    [Fact]
    public void A_closed_full_screen_house_banner_ends_the_ad()
    {
        Assert.True(StartHouseAds().ShowAd("MENU"));
        QuelmiBanner.Instance!.OnEndOfFullscreenAd();
        AssertHeard("end");
    }

    // The banner is moved out from under the provider that made it, so that it outlives the provider.
    [Theory]
    [InlineData(false, "end")]
    [InlineData(true, "")]
    public void A_banner_ends_the_ad_of_its_provider_once_however_often_initialised_and_never_after_the_provider_goes(
        bool isProviderDestroyed, string expected)
    {
        var houseAds = StartHouseAds();
        // The second Initialize must not attach the banner's end to the provider again, or one end
        // would be heard twice.
        houseAds.Initialize(null, null);
        var banner = QuelmiBanner.Instance!;
        banner.Transform.SetParent(null);
        // With the provider gone the banner still reports its end, but nobody may hear it: the
        // provider has to let go of the banner when it is destroyed.
        if (isProviderDestroyed)
            EngineObject.DestroyImmediate(houseAds.SceneObject);

        banner.OnEndOfFullscreenAd();
        AssertHeard(expected);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_the_close_button_or_the_banner_ends_the_ad_once(bool onClose)
    {
        Assert.True(StartHouseAds().ShowAd("MENU"));
        Step(2);
        var banner = QuelmiBanner.Instance!;
        // The rectangles are in GUI coordinates, while the pointer counts y the other way, so the
        // centre is flipped before it is clicked.
        var at = Gui.Flip(onClose ? banner.CloseRect.Center : banner.FullScreenRect.Center);
        ClickAt(at);
        // The second click lands where the banner was. It must not end the ad again, since the
        // first one already took the banner down.
        ClickAt(at);
        AssertHeard("end");
        Assert.False(banner.IsFullScreenShown);
    }

    [Fact]
    public void A_held_finger_hits_the_house_banner_from_the_moment_it_comes_onto_it_and_once_a_press()
    {
        var houseAds = StartHouseAds();
        houseAds.ShowAd("MENU");
        Step(2);
        var banner = QuelmiBanner.Instance!;
        var close = Gui.Flip(banner.CloseRect.Center);

        // The press begins outside the banner, so nothing is heard until the held finger moves
        // onto the close button.
        InputQueue.MoveMouse(new Vector2(2, 2));
        InputQueue.Press(MouseButton.Left);
        Step(2);
        AssertHeard("");
        InputQueue.MoveMouse(close);
        Step(2);
        AssertHeard("end");
        Assert.False(banner.IsFullScreenShown);

        // The finger is still down over the close button when the banner returns. This press has
        // already had its hit, so nothing may happen until it is released and a new click is made.
        houseAds.ShowAd("MENU");
        Step(3);
        AssertHeard("");
        InputQueue.Release(MouseButton.Left);
        Step(2);
        ClickAt(close);
        AssertHeard("end");
    }

    [Fact]
    public void The_tag_texts_are_fetched_once_from_the_shipped_tag_server_until_the_switch_turns_them_off()
    {
        // Both files are asked for at once, and the server answers each on a thread of its own.
        ConcurrentQueue<string> fetched = new();
        // One handler answers both files by the end of the address, and it notes each request so
        // that fetches can be counted later.
        Serve("/Tags/promo_", request =>
        {
            fetched.Enqueue(request.Target);
            return (200, request.Target.EndsWith("_inter", StringComparison.Ordinal) ? "<inter tag>" : "<video tag>");
        });
        Start(("ZEL_TAG_FILE", "promo"));
        var tags = Spawn<IOSZelTagsProvider>();
        tags.Initialize(Manager.Transform, null);
        StepUntil(() => Preferences.HasKey(IOSZelTagsProvider.defaultInter) && Preferences.HasKey(IOSZelTagsProvider.defaultVideo));
        // Sorted before comparing, because either request may arrive first.
        Assert.Equal(["/Tags/promo_inter", "/Tags/promo_video"], fetched.Order());
        Assert.Equal(("<inter tag>", "<video tag>"), (tags.GetTag(IOSZelTagsProvider.defaultInter), tags.GetTag(IOSZelTagsProvider.defaultVideo)));

        // Fetched files are kept while their marks stand; the switch takes the marks away, and with them the texts.
        Zelcore.RefreshConfig(new Dictionary<string, string>(Remote));
        // Leaves time for an unwanted second fetch to reach the server before the count is
        // checked.
        Step(10);
        Assert.Equal(2, fetched.Count);
        Remote["ZEL_TAGS_REMOTE_ON"] = "FALSE";
        Zelcore.RefreshConfig(new Dictionary<string, string>(Remote));
        StepUntil(() => !Preferences.HasKey(IOSZelTagsProvider.defaultInter) && !Preferences.HasKey(IOSZelTagsProvider.defaultVideo));
        // A text that was taken away reads as empty, and the count of 2 shows that switching off
        // asked the server for nothing.
        Assert.Equal(("", 2), (tags.GetTag(IOSZelTagsProvider.defaultVideo), fetched.Count));
    }

    [Fact]
    public void A_playable_tag_that_the_phone_cannot_hold_is_neither_cached_nor_shown()
    {
        Start();
        var tags = Spawn<IOSZelWKTagsProvider>();
        tags.Initialize(Manager.Transform, null);
        tags.AdFailEvent += () => Heard.Add("fail");
        tags.EndOfAdEvent += () => Heard.Add("end");
        tags.InterstitialDisplayEvent += _ => Heard.Add("shown");
        // The collection is filled after Initialize and before caching, so this one ad is what the
        // provider has to choose from.
        CrossPromo.ZelCrossPromoPlayableDataCollection.playableAds_inter = [new(100, "http://promo.vornex.invalid/play.html")];

        tags.CacheInterstitial("MENU");
        Assert.False(tags.IsInterstitialCached());
        // True here does not mean that an ad is shown. The outcome comes through the events, and
        // only the failure is heard, with neither a display nor an end.
        Assert.True(tags.ShowAd("MENU"));
        Step(2);
        AssertHeard("fail");
    }
}
