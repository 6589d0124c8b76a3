/*
 * Exercises the cross-promotion window that offers further apps: which apps and banners it picks,
 * how it lays them out and how it opens, fails and closes. A test begins with StartWith, which
 * sets remote values and marks i1 to i3 as installed, then fills the static lists of ZelMGAppList,
 * and only then chooses or shows, since the window works from those lists. The selection tests
 * read ChooseApps and ChooseBanners directly. The others run the window, alone or through its
 * provider, stepping frames until pictures have loaded, because loading and sliding take time.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Zel.Placements;

namespace Zel.Tests;

public class MoreGamesTests : SdkTest
{
    /// <summary>
    /// Runs the selection afresh on each read, so it follows the current lists, remote values and
    /// installed apps. It yields titles, not ids, which is why the tests give apps distinct titles.
    /// </summary>
    static string[] Grid => [.. QuelmiMoreGamesWindowManager.ChooseApps().Select(app => app.title)];

    void StartWith(params (string Key, string Value)[] remote)
    {
        Start(remote);
        // The phone's installed set decides the grouping and filtering: ids beginning with i count
        // as installed, those beginning with n do not.
        Phone.Utilities.InstalledApps.UnionWith(["i1", "i2", "i3"]);
    }

    [Fact]
    public void The_app_list_keeps_duplicates_tags_each_entry_by_its_part_and_is_absent_after_a_clear()
    {
        // The lists are static, so the test empties them before counting entries.
        ZelMGAppList.ClearMGAppList();
        ZelMGAppList.AddMGApp("a", 2, "Tanks", "About tanks", 4);
        ZelMGAppList.AddMGApp("a", 2, "Tanks", "About tanks", 4);
        ZelMGAppList.AddMGBanner("a", 5, 4.5f);

        // The same id gets a different prefix as an icon than as a banner, so its two pictures
        // have separate cache keys. The repeated add must give two entries.
        Assert.Equal(["ZELII_a", "ZELII_a"], ZelMGAppList.mgAppList!.Select(app => app.iconInResources));
        var banner = Assert.Single(ZelMGAppList.mgBannerList!);
        Assert.Equal(("ZELMGB_a", 5, 4.5f, "", ""), (banner.iconInResources, banner.priority, banner.rating, banner.title, banner.text));

        ZelMGAppList.ClearMGAppList();
        // A clear leaves both lists null rather than empty, so code that reads them afterwards has
        // to allow for null.
        Assert.Equal((null, null), (ZelMGAppList.mgAppList, ZelMGAppList.mgBannerList));
    }

    /// <summary>
    /// The limit is applied after grouping. With 3 and uninstalled apps first, the order n1 n2 i1
    /// i2 i3 is cut to n1 n2 i1; with installed apps first, a limit of 2 leaves i1 i2. An empty or
    /// unreadable limit cuts nothing. Within a group the order of adding stays, as the priorities
    /// are equal.
    /// </summary>
    [Theory]
    [InlineData("", "true", "true", "n1 n2 i1 i2 i3")]
    [InlineData("", "false", "true", "n1 n2")]
    [InlineData("", "true", "false", "i1 i2 i3 n1 n2")]
    [InlineData("2", "true", "true", "n1 n2")]
    [InlineData("3", "true", "true", "n1 n2 i1")]
    [InlineData("2", "true", "false", "i1 i2")]
    [InlineData("abc", "true", "true", "n1 n2 i1 i2 i3")]
    public void The_grid_follows_the_remote_keys(string max, string installed, string notInstalledFirst, string expected)
    {
        StartWith(("ZEL_MG_MAX_APPS", max), ("ZEL_MG_SHOW_INSTALLED_APPS", installed), ("ZEL_MG_SHOW_NOT_INSTALLED_APPS_FIRST", notInstalledFirst));
        foreach (string app in new[] { "i1", "n1", "i2", "i3", "n2" })
            ZelMGAppList.AddMGApp(app, 0, app, "", 4);
        // Priority -5 would put the running app at the head of every grid, so its absence from all
        // the expected rows shows that it is left out.
        ZelMGAppList.AddMGApp(Zelcore.GetLocalParameter("appId"), -5, "own", "", 5);

        Assert.Equal(expected, string.Join(' ', Grid));
    }

    /// <summary>
    /// A lower number comes first: 1, 1, 5. The two entries with 1 stay in the order they were
    /// added, so the sort has to be stable.
    /// </summary>
    [Fact]
    public void Priorities_order_the_grid_and_equal_ones_keep_their_place()
    {
        StartWith();
        ZelMGAppList.AddMGApp("a", 5, "first", "", 0);
        ZelMGAppList.AddMGApp("b", 1, "second", "", 0);
        ZelMGAppList.AddMGApp("c", 1, "third", "", 0);
        Assert.Equal(["second", "third", "first"], Grid);
    }

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void An_app_listed_twice_gets_two_places(string installed)
    {
        StartWith(("ZEL_MG_SHOW_INSTALLED_APPS", installed));
        ZelMGAppList.AddMGApp("n1", 0, "n1", "", 0);
        ZelMGAppList.AddMGApp("i1", 0, "i1", "", 0);
        // The spread copies the list before AddRange changes it, turning n1 i1 into n1 i1 n1 i1.
        // Grouping then gives n1 n1 i1 i1, and hiding installed apps leaves n1 n1.
        ZelMGAppList.mgAppList!.AddRange([.. ZelMGAppList.mgAppList]);
        Assert.Equal(installed == "true" ? ["n1", "n1", "i1", "i1"] : ["n1", "n1"], Grid);
    }

    /// <summary>
    /// The banners are added as c, b, a. A limit of 2 keeps c and b, which sort to b c; sorting
    /// first would have given a b. A limit of -1 cuts nothing, while an unreadable one leaves no
    /// banner, unlike the limit for apps.
    /// </summary>
    [Theory]
    [InlineData("2", "b c")]
    [InlineData("-1", "a b c")]
    [InlineData("abc", "")]
    public void Banners_are_cut_before_they_are_sorted(string max, string expected)
    {
        StartWith(("ZEL_MG_MAX_BANNERS", max));
        ZelMGAppList.AddMGBanner("c", 3, 0);
        ZelMGAppList.AddMGBanner("b", 2, 0);
        ZelMGAppList.AddMGBanner("a", 1, 0);
        // Its priority 0 would place it first, but i1 is installed and so appears in none of the
        // results.
        ZelMGAppList.AddMGBanner("i1", 0, 0);
        Assert.Equal(expected, string.Join(' ', QuelmiMoreGamesWindowManager.ChooseBanners().Select(app => app.appId)));
    }

    /// <summary>
    /// Each star takes what is left of the rating after the stars before it, held between 0 and 1.
    /// For 3.5 that is three full stars, then 0.5, then 0. The tolerance is needed because 3.8f
    /// less 3 is not exactly 0.8f.
    /// </summary>
    [Theory]
    [InlineData(5f, new[] { 1f, 1, 1, 1, 1 })]
    [InlineData(3.5f, new[] { 1f, 1, 1, 0.5f, 0 })]
    [InlineData(3.8f, new[] { 1f, 1, 1, 0.8f, 0 })]
    [InlineData(0.3f, new[] { 0.3f, 0, 0, 0, 0 })]
    public void A_rating_lights_the_stars_below_it_and_its_share_of_the_one_it_ends_in(float rating, float[] lit) =>
        Assert.Equal(lit, PlacementLooks.StarFills(rating), (a, b) => Math.Abs(a - b) < 1e-5f);

    [Fact]
    public void An_empty_list_fails_a_frame_later_and_gives_the_touches_back()
    {
        StartWith();
        var provider = Spawn<QelvoMoreGamesProvider>();
        provider.Initialize(null, null);
        Listen(provider);

        Assert.True(provider.ShowMoreGames("MENU"));
        // The first call is still under way, as its failure comes only with a later frame, so a
        // second one is refused and raises no further event.
        Assert.False(provider.ShowMoreGames("MENU"));
        AssertHeard("disable");
        // AssertHeard drops what it has compared, so the next check sees only the events of these
        // frames.
        Step(2);
        AssertHeard("enable fail");
        Assert.False(QelvoMoreGamesProvider.IsShowed);
    }

    [Fact]
    public void A_window_whose_pictures_all_fail_ends_instead_of_waiting_unseen_for_ever()
    {
        StartWith();
        // Neither entry has a picture in the cache, so the lists are not empty and the failure can
        // come only from loading.
        ZelMGAppList.AddMGApp("n1", 0, "Unknown to the cache", "", 4);
        ZelMGAppList.AddMGBanner("n2", 0, 4);
        var provider = Spawn<QelvoMoreGamesProvider>();
        provider.Initialize(null, null);
        Listen(provider);

        provider.ShowMoreGames("MENU");
        StepSeconds(1);
        AssertHeard("disable enable fail");
        Assert.False(QuelmiMoreGamesWindowManager.Instance.IsOnScreen);
    }

    // Apps "n0", "n1" and so on, in that order, each with its icon in the cache.
    static void AddApps(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The index doubles as the priority, which fixes the grid's order as n0, n1, n2.
            ZelMGAppList.AddMGApp($"n{i}", i, $"App {i}", "", 4);
            ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, ZelMGAppList.IconPrefix + $"n{i}", Texture.Generate(8, 8, _ => Color.White));
        }
    }

    // The window with banners of these apps alone, in this order, once the first is on display.
    QuelmiMoreGamesWindowManager ShowBanners(params string[] apps)
    {
        StartWith();
        foreach (string app in apps)
        {
            // Equal priorities leave the banners in the order of the arguments.
            ZelMGAppList.AddMGBanner(app, 0, 0);
            ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, ZelMGAppList.BannerPrefix + app, Texture.Generate(64, 10, _ => Color.White));
        }

        var window = QuelmiMoreGamesWindowManager.Instance;
        window.ShowMoreGames();
        // The picture arrives some frames after the call, and until then the banner has nothing on
        // display for a test to examine.
        StepUntil(() => window.banner.Shown != null);
        return window;
    }

    /// <summary>
    /// Must be called before the show, because the event that disables touches is raised inside
    /// ShowMoreGames itself.
    /// </summary>
    void Listen(QelvoMoreGamesProvider provider)
    {
        provider.TouchesDisableEvent += () => Heard.Add("disable");
        provider.TouchesEnableEvent += () => Heard.Add("enable");
        provider.AdFailEvent += () => Heard.Add("fail");
        provider.EndOfAdEvent += () => Heard.Add("end");
    }

    [Fact]
    public void A_banner_s_app_is_the_incoming_one_from_the_start_of_its_slide()
    {
        var window = ShowBanners("a", "b");
        var banner = window.banner;
        Assert.Equal("a", banner.appId);
        StepUntil(() => banner.Incoming != null);
        Assert.Equal("b", banner.appId);

        // The handler is static, so it is swapped only for the click and put back in the finally
        // block, even if the click throws.
        var before = Application.DeviceLinkHandler;
        Application.DeviceLinkHandler = url => Heard.Add(url.OriginalString);
        try
        {
            // The rect is in GUI coordinates and the click in pointer coordinates, so the centre
            // has to be flipped between them.
            ClickAt(Gui.Flip(window.BannerRect.Center));
        }
        finally
        {
            Application.DeviceLinkHandler = before;
        }

        // The ampersand closes the id, so a longer id that merely begins with b would not match.
        Assert.Contains(Heard, page => page.Contains("id=b&", StringComparison.Ordinal));
        StepUntil(() => banner.Incoming == null);
        Assert.Equal("b", banner.appId);
    }

    /// <summary>
    /// A row is 270 high. In portrait 2 apps fill one row, 270, and 7 fill three, 810; 13 would
    /// need five rows, 1350, and are held to 933. In landscape the three rows for 7 apps are held
    /// to 470.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 7, 470)]
    [InlineData(720, 1280, 7, 810)]
    [InlineData(720, 1280, 2, 270)]
    [InlineData(720, 1280, 13, 933)]
    public void The_grid_is_as_high_as_its_rows_of_three_up_to_the_screen_s_limit(int width, int height, int apps, float gridHeight)
    {
        Screen.Resize(width, height);
        StartWith();
        AddApps(apps);

        var window = QuelmiMoreGamesWindowManager.Instance;
        window.ShowMoreGames();
        StepUntil(() => window.IsOnScreen);
        Assert.Equal(gridHeight, window.GridHeight);
        // The icons are made under the grid's content of this very window, not under the template's.
        Assert.True(window.MoreGamesListTransform.IsChildOf(window.Transform));
        Assert.All(window.Icons, icon => Assert.Equal(window.MoreGamesListTransform, icon.Transform.Parent));
    }

    /// <summary>
    /// Four apps need two rows, 540, held to 470; three need one row, 270. With installed apps
    /// shown, n1 keeps its place in the open grid, although a fresh selection would move it behind
    /// the uninstalled ones.
    /// </summary>
    [Theory]
    [InlineData("true", "n0 n1 n2 n3", true, 470)]
    [InlineData("false", "n0 n2 n3", false, 270)]
    public void An_app_installed_while_away_turns_to_play_or_leaves_the_grid_on_return(string installedShown, string left, bool plays, float gridHeight)
    {
        StartWith(("ZEL_MG_SHOW_INSTALLED_APPS", installedShown));
        AddApps(4);
        var window = QuelmiMoreGamesWindowManager.Instance;
        window.ShowMoreGames();
        StepUntil(() => window.IsOnScreen && window.Icons.Count == 4);
        Assert.Equal(470, window.GridHeight);

        Phone.Utilities.InstalledApps.Add("n1");
        LeaveFor(5);
        Step(2);
        Assert.Equal(left, string.Join(' ', window.Icons.Select(icon => icon.appId)));
        // When n1 has left the grid there is no icon to ask, and the fallback makes that count as
        // not playable.
        Assert.Equal(plays, window.Icons.FirstOrDefault(icon => icon.appId == "n1")?.HasApp ?? false);
        Assert.Equal(gridHeight, window.GridHeight);
    }

    [Fact]
    public void The_banners_take_turns_at_the_refresh_rate_and_a_tap_brings_the_next_at_once()
    {
        var window = ShowBanners("a", "b");
        var banner = window.banner;
        // The change falls between 18 and 21 seconds after the first banner appeared, so the two
        // checks stand on either side of it.
        StepSeconds(18);
        Assert.Equal("a", banner.appId);
        StepSeconds(3);
        Assert.Equal("b", banner.appId);

        ClickAt(Gui.Flip(window.BannerRect.Center));
        // One second is far less than the normal turn, so only the tap can have caused the change.
        // After the last banner the first comes round again.
        StepSeconds(1);
        Assert.Equal("a", banner.appId);
    }

    [Fact]
    public void A_banner_that_arrives_after_the_window_closed_is_let_go_at_the_next_close()
    {
        StartWith();
        string tag = ZelMGAppList.BannerPrefix + "a";
        ZelMGAppList.AddMGBanner("a", 0, 0);
        ZelNewResourceManager.AddResourceAsObject(ZelNResourceType.texture, tag, Texture.Generate(64, 10, _ => Color.White));
        var window = QuelmiMoreGamesWindowManager.Instance;
        window.ShowMoreGames();
        // The picture is not in the cache yet, so the exit below happens while it is still on its
        // way.
        Assert.False(ZelNewResourceManager.IsResourceLoaded(tag));
        window.Exit();
        // Gives the load time to finish with the window closed: the picture stays in the cache,
        // since that close came too early to release it.
        StepSeconds(1);
        Assert.True(ZelNewResourceManager.IsResourceLoaded(tag));

        window.ShowMoreGames();
        Step();
        window.Exit();

        Assert.False(ZelNewResourceManager.IsResourceLoaded(tag));
    }

    // With no banner picture at all the strip is still shown, as high as a third of a landscape screen and flat in portrait.
    [Theory]
    [InlineData(1280, 720, 240)]
    [InlineData(720, 1280, 0)]
    public void A_strip_without_a_picture_keeps_the_height_that_the_screen_gives_it(int width, int height, float stripHeight)
    {
        Screen.Resize(width, height);
        StartWith(("ZEL_MG_FIRST_BANNER_ANIM", "false"));
        // With both lists empty the show would fail, so one app is needed to bring the window on
        // screen.
        AddApps(1);
        var window = QuelmiMoreGamesWindowManager.Instance;
        window.ShowMoreGames();
        StepUntil(() => window.IsOnScreen);
        StepSeconds(1);

        Assert.Null(window.banner.Shown);
        Assert.Equal(stripHeight, window.banner.VisibleHeight);
    }

    [Fact]
    public void A_closed_grid_leaves_its_icons_pictures_loaded_in_the_cache()
    {
        StartWith();
        AddApps(2);
        var window = QuelmiMoreGamesWindowManager.Instance;
        window.ShowMoreGames();
        // Waits until both pictures are in use, so that closing has something it could release.
        // Banner pictures are released on close, icons are not.
        StepUntil(() => window.Icons.Count(icon => icon.IsFrameShown) == 2);
        window.Exit();
        Step();

        Assert.Empty(window.Icons);
        Assert.True(ZelNewResourceManager.IsResourceLoaded(ZelMGAppList.IconPrefix + "n0"));
        Assert.True(ZelNewResourceManager.IsResourceLoaded(ZelMGAppList.IconPrefix + "n1"));
    }

    [Fact]
    public void A_grid_without_banners_opens_scrolls_to_its_last_row_and_brings_an_icon_into_view()
    {
        // The empty banner strip still takes a third of the screen, so the screen is high enough for a row to come into view.
        Screen.Resize(1920, 1080);
        StartWith();
        AddApps(7);

        var window = QuelmiMoreGamesWindowManager.Instance;
        window.MoreGamesOpened += () => Heard.Add("opened");
        window.MoreGamesFailed += () => Heard.Add("failed");
        window.ShowMoreGames();
        StepUntil(() => window.Icons.Count == 7 && window.Icons.All(icon => icon.IsFrameShown));
        // Two more frames let the content and icon rects settle before they are measured.
        Step(2);
        AssertHeard("opened");
        Assert.True(window.ContentHeight > window.GridRect.Height);
        // Seven apps make rows of 3, 3 and 1, so n6 stands alone in the third row, out of sight
        // until the grid scrolls.
        Assert.False(window.GridRect.Contains(window.IconRects["n6"].Center));

        window.UpdateContentPanel(window.Icons[6]);
        // The scroll is spread over several frames, so its result is read only after it had time
        // to end.
        StepSeconds(0.7f);
        Assert.True(window.GridScroll > 0);
        Assert.True(window.GridRect.Contains(window.IconRects["n6"].Center));
    }
}
