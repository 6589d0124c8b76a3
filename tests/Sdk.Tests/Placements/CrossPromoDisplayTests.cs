/*
 * Drives the cross-promo display directly with pictures generated in memory, and checks what it
 * shows, refuses, logs and lays out. StartDisplay brings the mechanism up and hands over its
 * display once initialization is over. Event handlers note what they are told in Heard, which
 * AssertHeard compares and empties, while ZelCameraControler.Uses tells whether a placement still
 * holds the overlay camera. Tests that switch the debug flag, the culture, the browser or the
 * screen size put them back in a finally block, because those outlast the test.
 */
using System.Globalization;
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Zel.CrossPromo;
using Zel.Placements;

namespace Zel.Tests;

public class CrossPromoDisplayTests : SdkTest
{
    [Fact]
    public void A_picture_that_the_cache_holds_outlives_the_banner_that_showed_it()
    {
        var display = StartDisplay();
        // The strip is registered with the cache under a name and then fetched through it, so that
        // the banner below is given the very picture the cache holds.
        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, "strip", Texture.Generate(64, 10, _ => Color.White));
        Texture? picture = null;
        ZelNewResourceManager.ResourceLoadedEvent += (loaded, _) => picture = (Texture)loaded;
        ZelNewResourceManager.LoadResource("strip", true);
        StepUntil(() => picture != null);
        ZelNewResourceManager.LoadResource("strip", true);

        var app = new ZelCrossPromoApplication { appId = "a" };
        display.ShowBanner(new ZelCrossPromoCreative(app, 1, "", ZelCrossPromoCreativeType.banner), "L", picture!, false);
        Assert.True(display.IsDisplayed && ZelCameraControler.Uses == 1);
        display.HideBanner();

        Assert.False(display.IsDisplayed);
        Assert.Equal(0, ZelCameraControler.Uses);
        // Hiding the banner gives the camera back but must leave the cache's entry loaded. A
        // picture from outside the cache has the opposite fate and goes with its placement.
        Assert.True(picture != null && ZelNewResourceManager.IsResourceLoaded("strip"));
    }

    [Fact]
    public void An_interstitial_against_the_screens_shape_is_refused_and_takes_no_camera()
    {
        var display = StartDisplay();
        display.InterstitialFailEvent += (location, _) => Heard.Add("refused " + location);
        var creative = new ZelCrossPromoCreative(new ZelCrossPromoApplication { appId = "a" }, 1, "", ZelCrossPromoCreativeType.fullscreen);

        // The 9 x 16 picture is portrait and the screen landscape. No frame is stepped before the
        // checks, so the refusal has to be told within the call itself.
        display.ShowInterstitial(creative, "L", Texture.Generate(9, 16, _ => Color.White));
        AssertHeard("refused L");
        Assert.False(display.IsShowing(creative));
        Assert.Equal(0, ZelCameraControler.Uses);
    }

    [Fact]
    public void A_busy_display_traces_its_refusal_and_a_picture_of_the_wrong_shape_is_warned_of()
    {
        var display = StartDisplay();
        var app = new ZelCrossPromoApplication { appId = "a" };
        ZelLogger.DEBUG = true;
        try
        {
            display.ShowInterstitial(new(app, 1, "", ZelCrossPromoCreativeType.fullscreen), "L", Texture.Generate(16, 9, _ => Color.White));
            display.ShowInterstitial(new(app, 2, "", ZelCrossPromoCreativeType.fullscreen), "L", Texture.Generate(16, 9, _ => Color.White));
            // The back key frees the display. Without it the third picture would be turned away
            // because the display is busy, and its shape would not be what is reported.
            PressBack();
            display.ShowInterstitial(new(app, 3, "", ZelCrossPromoCreativeType.fullscreen), "L", Texture.Generate(9, 16, _ => Color.White));
        }
        finally
        {
            ZelLogger.DEBUG = false;
        }

        // Single throws unless exactly one entry ends with the text, so each refusal has to be
        // logged once. Matching the end leaves room for whatever prefix the logger puts in front.
        LogKind KindOf(string text) => Logs.Single(entry => entry.Text.EndsWith(text, StringComparison.Ordinal)).Kind;
        Assert.Equal(LogKind.Log, KindOf("ATTENTION ShowInterstitial can't display Interstitial, still displaying other creative"));
        Assert.Equal(LogKind.Warning, KindOf("ShowInterstitial - can't show! The texture is portrait but screen is landscape!"));
    }

    [Fact]
    public void A_shown_interstitial_traces_its_application_then_its_id_link_and_sizes()
    {
        var display = StartDisplay();
        var app = new ZelCrossPromoApplication { appId = "a" };
        // The Id of 2 is set on purpose to differ from the 1 passed to the constructor: the traced
        // line has to carry the Id.
        var creative = new ZelCrossPromoCreative(app, 1, "https://pictures.example.org/a.png", ZelCrossPromoCreativeType.fullscreen) { Id = "2" };
        ZelLogger.DEBUG = true;
        try
        {
            display.ShowInterstitial(creative, "L", Texture.Generate(16, 9, _ => Color.White));
        }
        finally
        {
            ZelLogger.DEBUG = false;
        }

        Assert.Single(Logs, entry => entry.Text.EndsWith(
            "ShowInterstitial : Creative app, id, link: " + app + ", 2, https://pictures.example.org/a.png. Texture width x height: 16 x 9",
            StringComparison.Ordinal));
        Assert.Single(Logs, entry => entry.Text.EndsWith("Screen width x height: " + Screen.Width + " x " + Screen.Height, StringComparison.Ordinal));
    }

    [Fact]
    public void The_switched_off_camera_is_found_again_and_only_what_was_shown_counts()
    {
        var display = StartDisplay();
        var (shown, refused) = (new ZelCrossPromoApplication { appId = "shown" }, new ZelCrossPromoApplication { appId = "refused" });
        display.InterstitialFailEvent += (_, app) => Heard.Add("refused " + app.appId);

        // A picture that the cache does not hold goes with the placement that showed it.
        for (int round = 0; round < 2; round++)
        {
            var picture = Texture.Generate(16, 9, _ => Color.White);
            display.ShowInterstitial(new ZelCrossPromoCreative(shown, 1, "", ZelCrossPromoCreativeType.fullscreen), "L", picture);
            Assert.Equal((true, 1), (ZelCameraControler.QuelmiCamera?.Enabled, ZelCameraControler.Uses));
            // This call comes while the first interstitial is still up, so it is refused. It must
            // neither add a camera use nor stamp the refused app's lastDisplayTime, which stays at
            // DateTime.MinValue.
            display.ShowInterstitial(new ZelCrossPromoCreative(refused, 1, "", ZelCrossPromoCreativeType.fullscreen), "L", picture);
            Step(2);
            ClickAt(Gui.Flip(display.CloseRect.Center));
            Assert.False(ZelCameraControler.QuelmiCamera!.Enabled);
        }

        Assert.Equal(["refused refused", "refused refused"], Heard);
        Assert.NotEqual(DateTime.MinValue, shown.lastDisplayTime);
        Assert.Equal(DateTime.MinValue, refused.lastDisplayTime);
        Assert.Equal(0, ZelCameraControler.Uses);
    }

    [Fact]
    public void A_tapped_interstitial_lets_go_of_the_camera_before_it_takes_the_player_to_the_link()
    {
        var display = StartDisplay();
        display.InterstitialClickEvent += (location, app) => Heard.Add($"tapped {location} {app.appId}");
        var app = new ZelCrossPromoApplication { appId = "a", link = "https://apps.example.org/a" };
        var browser = Application.Browser;
        var usesAtLink = new List<int>();
        // The browser handler notes the camera uses at the moment the link is opened. The single 0
        // expected below therefore proves two things: the camera was released first, and the link
        // was opened once.
        Application.Browser = _ => usesAtLink.Add(ZelCameraControler.Uses);
        try
        {
            display.ShowInterstitial(new ZelCrossPromoCreative(app, 1, "", ZelCrossPromoCreativeType.fullscreen), "L", Texture.Generate(16, 9, _ => Color.White));
            Step(2);
            ClickAt(Gui.Flip(display.CreativeRect.Center));
        }
        finally
        {
            Application.Browser = browser;
        }

        Assert.Equal([0], usesAtLink);
        AssertHeard("tapped L a");
        Assert.Equal((false, 0), (display.IsDisplayed, ZelCameraControler.Uses));
    }

    [Theory]
    [InlineData("TRUE", false)]
    [InlineData("FALSE", true)]
    public void The_dim_background_closes_only_while_it_is_a_collider_the_back_key_always_and_a_banner_only_by_hiding(
        string dimnessIsCollider, bool isStillShown)
    {
        var display = StartDisplay(("ZEL_DIMNESS_IS_COLLIDER", dimnessIsCollider), ("ZEL_CP_DIMNESS", "1.7"));
        display.InterstitialCloseEvent += (location, _) => Heard.Add("closed " + location);
        var app = new ZelCrossPromoApplication { appId = "a" };

        display.ShowInterstitial(new ZelCrossPromoCreative(app, 1, "", ZelCrossPromoCreativeType.rect), "R", Texture.Generate(60, 40, _ => Color.White));
        // A dimness of 1.7 is above full opacity, so the collider's alpha is held at 1 while the
        // stored setting keeps the text as it was given.
        Assert.Equal((1f, "1.7"), (display.dimnessCollider.Alpha, Vornex.Engine.Storage.Preferences.GetString("ZEL_CP_DIMNESS")));
        Step(2);
        // The point lies in a corner of the screen, outside the centred rect: at 1920 x 1080 a 60
        // x 40 picture becomes 1215 x 810, which leaves a margin of 135 above and below.
        ClickAt(new Vector2(10, 10));
        Assert.Equal(isStillShown, display.IsDisplayed);
        // With TRUE the click has closed the rect already and this key press finds nothing to
        // close; with FALSE it does the closing. Either way exactly one close may be heard.
        PressBack();
        Assert.False(display.IsDisplayed);
        AssertHeard("closed R");

        display.ShowBanner(new ZelCrossPromoCreative(app, 1, "", ZelCrossPromoCreativeType.banner), "B", Texture.Generate(64, 10, _ => Color.White), false);
        // A banner ignores the back key. Hiding it then releases the camera without raising the
        // interstitial's close event, hence the empty check at the end.
        PressBack();
        Assert.True(display.IsDisplayed);
        display.HideBanner();
        Assert.Equal((false, 0), (display.IsDisplayed, ZelCameraControler.Uses));
        AssertHeard("");
    }

    [Fact]
    public void The_overlay_camera_takes_half_the_new_screen_height_two_frames_after_a_change_and_logs_its_time_in_one_number_form()
    {
        Start();
        var camera = ZelCameraControler.QuelmiCamera!;
        StepSeconds(6);
        var (width, height, culture) = (Screen.Width, Screen.Height, CultureInfo.CurrentCulture);
        ZelLogger.DEBUG = true;
        // German writes a decimal comma, so a time formatted with the current culture would fail
        // the pattern below, which asks for a point.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            // An odd height shows the rounding: 1081 / 2 is 540 in whole numbers. Straight after
            // the call the camera must still have its old size, since the change is taken up only
            // some frames later.
            Zelcore.SetResolution(width, 1081, false, 60);
            Assert.Equal(height / 2, camera.OrthographicSize);
            Step(3);
            Assert.Equal(540, camera.OrthographicSize);

            // Half of 1080 is what the camera has already.
            Zelcore.SetResolution(width, 1080, false, 60);
            Step(3);
        }
        finally
        {
            (ZelLogger.DEBUG, CultureInfo.CurrentCulture) = (false, culture);
            Screen.SetResolution(width, height, false);
        }

        // Exactly one line may be logged for the two changes, because going from 1081 to 1080
        // leaves the camera size at 540.
        string line = Assert.Single(Logs, entry => entry.Text.Contains("Screen size changed.", StringComparison.Ordinal)).Text;
        Assert.Matches($@"Screen size changed\. New camera size: 540 \(was: {height / 2}\)\. Time: \d+\.\d+$", line);
    }

    // On a 1920 x 1080 screen, one unit a pixel, from its centre: a rect fills three quarters of the screen in its limiting
    // direction with its cross on its corner, a banner rests on the bottom edge, a screen ad stands beside the centre line.
    [Theory]
    [InlineData(ZelCrossPromoCreativeType.fullscreen, 1600, 900, "1920x1080 at 0,0 cross 192 at 864,444")]
    [InlineData(ZelCrossPromoCreativeType.rect, 600, 400, "1215x810 at 0,0 cross 192 at 608,405")]
    [InlineData(ZelCrossPromoCreativeType.banner, 640, 100, "691x108 at 0,-486 cross 0")]
    [InlineData(ZelCrossPromoCreativeType.banner, 6400, 100, "1920x30 at 0,-525 cross 0")]
    [InlineData(ZelCrossPromoCreativeType.screen_ad, 300, 300, "540x540 at -270,0 cross 0")]
    public void A_creative_is_laid_out_by_its_type_and_keeps_its_pictures_proportions(
        ZelCrossPromoCreativeType type, int width, int height, string expected)
    {
        var display = StartDisplay();
        var (screenWidth, screenHeight) = (Screen.Width, Screen.Height);
        try
        {
            Zelcore.SetResolution(1920, 1080, false, 60);
            // The overlay camera takes up a new screen height only two frames after the change, so
            // a creative shown sooner would be laid out for the old size.
            Step(3);
            var app = new ZelCrossPromoApplication { appId = "a" };
            var picture = Texture.Generate(width, height, _ => Color.White);
            switch (type)
            {
                case ZelCrossPromoCreativeType.banner:
                    display.ShowBanner(new ZelCrossPromoCreative(app, 1, "", type), "L", picture, false);
                    break;
                case ZelCrossPromoCreativeType.screen_ad:
                    display.ShowScreenAd(new ZelCrossPromoScreenAd(app, 1, "", type, 0, 0, 0.5f, ZelCrossPromoCreativeAligment.left), "L", picture);
                    break;
                default:
                    display.ShowInterstitial(new ZelCrossPromoCreative(app, 1, "", type), "L", picture);
                    break;
            }

            var (creative, cross) = (display.getItCollider, display.closeCollider);
            // The cross is 192 wide. On a full-screen picture it stays inside the corner, at 960 -
            // 96 = 864 and 540 - 96 = 444; on a rect its centre sits on the corner, at 1215 / 2
            // and 810 / 2. Banners and screen ads have none, which reads as 0.
            string seen = $"{Figures(creative.Size, "x")} at {Figures(creative.Position, ",")} cross " +
                (cross.IsZero ? "0" : FormattableString.Invariant($"{MathF.Round(cross.Size.X)} at {Figures(cross.Position, ",")}"));
            // The 640 x 100 banner gets a tenth of the height, 108, and so a width of 691, centred
            // at -540 + 54 = -486. At that height the 6400 x 100 one would be 6912 wide, so the
            // width of 1920 limits it and 30 is left for its height.
            Assert.Equal(expected, seen);
        }
        finally
        {
            Screen.SetResolution(screenWidth, screenHeight, false);
        }
    }

    /// <summary>
    /// MathF.Round takes a half to the even neighbour, so the rect's cross at 607.5 reads as 608.
    /// The invariant format keeps the text the same under every culture.
    /// </summary>
    static string Figures(Vector2 value, string between) =>
        FormattableString.Invariant($"{MathF.Round(value.X)}{between}{MathF.Round(value.Y)}");

    /// <summary>
    /// The remote settings go in with Start, before the mechanism is started, so they are in place
    /// when the display is set up.
    /// </summary>
    ZelCrossPromoObject StartDisplay(params (string Key, string Value)[] remote)
    {
        Start(remote);
        ZelCrossPromoMechanism.StartCrossPromoMechanism(Manager.Transform);
        StepUntil(() => ZelCrossPromoMechanism.IsAfterInitialization);
        return ZelCrossPromoMechanism.Instance!.Display;
    }
}
