/*
 * Registers four made-up apps, then plays the more-games window, the house banners, the rate
 * prompt, the cross-promotion formats and the discovery of installed apps. PlayPlacements fixes
 * the order: FillAppList has to come first, because the more-games window counts and draws its
 * entries and the discovery expects the app it marked as installed. The steps open a placement,
 * wait for its state, act by pointer or keyboard and check the outcome. Rectangles read from the
 * placements have y growing downward, so Gui.Flip turns them into pointer positions.
 */
using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Vendors;
using Vornex.Vendors.Promo;
using Zel.Core;
using Zel.Mediation;
using Zel.Placements;
using Zel.Platform;

namespace Vornex.Playtest;

// The house placements: nothing in the game fills the app list or opens them, so the script does, as a host app would.
sealed partial class ToolsVerb
{
    /// <summary>
    /// FillAppList appends an app's short name and "-icon.png" or "-banner.png" to this base.
    /// </summary>
    const string Pictures = "http://promo.vornex.invalid/crosspromo/pictures/";

    /// <summary>
    /// Order matters here: the index goes into the app list, and the last entry is the one marked
    /// as installed and looked for by the discovery step.
    /// </summary>
    static readonly (string Id, string Name, string Title, float Rating)[] Apps =
    [
        ("invalid.vornex.reef", "reef", "Reef Rescue", 4.5f),
        ("invalid.vornex.stacker", "stacker", "Skyline Stacker", 4),
        ("invalid.vornex.comet", "comet", "Comet Courier", 3.5f),
        ("invalid.vornex.moss", "moss", "Mossy Miners", 5),
    ];

    partial void PlayPlacements(Run run)
    {
        FillAppList();
        OpenMoreGames(run);
        ShowHouseBanner(run);
        RateTheGame(run);
        ShowCrossPromotion(run);
        DiscoverInstalledApps(run);
    }

    // Nothing in the game carries the discovery component: a scene does, on the object where the plug-in sends what it found.
    static void DiscoverInstalledApps(Run run)
    {
        // The result is taken from the log: the text after the fixed prefix is kept, so a line
        // ending in ["a","b"] leaves just that array. It stays null until such a line arrives.
        string? received = null;
        void Heard(LogEntry entry)
        {
            if (entry.Text.StartsWith("Received appData: ", StringComparison.Ordinal))
                received = entry.Text["Received appData: ".Length..];
        }

        DiscoverApps discovery;
        // Listening begins before the component is created, so its log line can't come too early
        // to be heard.
        using (new Hearing().Listen(h => Log.Logged += h, h => Log.Logged -= h, Heard))
        {
            // The object must bear the receiver name, since the plug-in finds its target by it.
            discovery = new SceneObject(DiscoverAppsPlugin.Receiver).AddComponent<DiscoverApps>();
            run.WaitUntil(() => DiscoverAppsPlugin.OnScreen != null, "the phone to ask about installed apps");
            run.Wait(0.4f);
            run.Shot("discover-apps");
            run.Click(DiscoverAppsPlugin.OnScreen!.AllowButton);
            run.WaitUntil(() => received is not null, "the installed apps to reach the discovery component");
        }

        run.Check(received!.Contains(Apps[^1].Id), $"The discovery reported {received}, without the installed {Apps[^1].Id}.");
        // The received text has to be a JSON array of strings; its length is the number of apps
        // reported.
        run.Report["discoveredApps"] = System.Text.Json.JsonSerializer.Deserialize<string[]>(received)!.Length;
        EngineObject.Destroy(discovery.SceneObject);
    }

    /// <summary>
    /// The two lists are numbered in opposite directions: the first app gets 0 and its banner 4,
    /// the last app gets 3 and its banner 1.
    /// </summary>
    static void FillAppList()
    {
        for (int i = 0; i < Apps.Length; i++)
        {
            var (id, name, title, rating) = Apps[i];
            ZelMGAppList.AddMGApp(id, i, title, "", rating);
            ZelMGAppList.AddMGBanner(id, Apps.Length - i, rating);
            // The pictures are registered under a prefix plus the app's id, not under the short
            // name that forms the file name.
            ZelNewResourceManager.AddResourceFromInternet(ZelNResourceType.texture, ZelMGAppList.IconPrefix + id, Pictures + name + "-icon.png", false);
            ZelNewResourceManager.AddResourceFromInternet(ZelNResourceType.texture, ZelMGAppList.BannerPrefix + id, Pictures + name + "-banner.png", false);
        }

        // One of them is on the phone already: it keeps its place in the grid, with its own look.
        Phone.Utilities.InstalledApps.Add(Apps[^1].Id);
    }

    static void OpenMoreGames(Run run)
    {
        // The count is checked before the window opens, so a wrongly filled list is told apart
        // from a window that fails to draw it.
        run.Check(Zelcore.CountMoreGames() == Apps.Length, $"The window would show {Zelcore.CountMoreGames()} apps, not {Apps.Length}.");
        Zelcore.ShowMoreGames();
        var window = QuelmiMoreGamesWindowManager.Instance;
        run.WaitUntil(() => window.IsOnScreen, "the more-games window");
        // Both conditions are needed: an empty icon list would satisfy All by itself.
        run.WaitUntil(() => window.Icons.Count == Apps.Length && window.Icons.All(icon => icon.IsFrameShown), "the app icons");
        run.Wait(0.5f);
        run.Check(window.banner.Shown != null, "The more-games window shows no banner.");
        run.Report["moreGamesIcons"] = window.IconRects.Count;
        run.Shot("more-games");
        DragGrid(run, window);

        run.ClickAt(Gui.Flip(window.CloseRect.Center));
        run.WaitUntil(() => !window.IsOnScreen && !QelvoMoreGamesProvider.IsShowed, "the more-games window to close");
    }

    // The grid holds more rows than its view: a drag up from a cell's button scrolls it, and presses nothing.
    static void DragGrid(Run run, QuelmiMoreGamesWindowManager window)
    {
        // Without rows beyond the view there would be nothing to scroll, and the drag below would
        // prove nothing.
        run.Check(window.ContentHeight > window.GridRect.Height, $"The grid's {window.ContentHeight:0} pixels fit its view of {window.GridRect.Height:0}.");
        var last = window.Icons[^1];
        float before = window.IconRects[last.appId].Y;
        // The drag starts 20 pixels above the view's lower edge and rises by four fifths of its
        // height. Pointer y grows upward, hence the positive offset.
        var from = Gui.Flip(new Vector2(window.GridRect.Center.X, window.GridRect.YMax - 20));
        run.DragBetween(from, from + new Vector2(0, window.GridRect.Height * 0.8f), seconds: 0.4f);
        run.Wait(0.5f);
        // Rectangle y grows downward, so an icon that moves up has a smaller Y and the difference
        // is positive. The scroll value is checked as well, so that the icon and the grid's own
        // state agree.
        float moved = before - window.IconRects[last.appId].Y;
        run.Check(moved > 50 && window.GridScroll > 50, $"Dragging the grid moved its last icon {moved:0} pixels.");
        // An open sheet is taken as the sign that the drag's release counted as a press on a cell.
        run.Check(Sheet.Top == null, "The drag pressed a button of the grid.");
        run.Report["gridScrolled"] = (int)window.GridScroll;
        run.Shot("more-games-scrolled");
    }

    static void ShowHouseBanner(Run run)
    {
        // HouseAds is reached through the Android platform class, so this step needs that platform
        // to be the current one.
        var houseAds = ((AndroidZelcore)PlatformZelcore.Current!).HouseAds!;
        bool isEnded = false;
        houseAds.EndOfAdEvent += () => isEnded = true;
        run.Check(houseAds.ShowAd("playtest"), "The house ads refused a full-screen banner.");
        var banner = QuelmiBanner.Instance!;
        // The close rectangle is the next click's target, so the wait also asks for it to have a
        // width.
        run.WaitUntil(() => banner.IsFullScreenShown && banner.CloseRect.Width > 0, "the house banner to show");
        run.Shot("house-banner");
        run.ClickAt(Gui.Flip(banner.CloseRect.Center));
        run.WaitUntil(() => !banner.IsFullScreenShown && isEnded, "the house banner to close and end");

        // The small banner lies where its reference points say, whole on the screen, and a tap on it closes it.
        houseAds.ShowBanner(BannerPosition.bottom_center);
        run.Wait(0.3f);
        // Kept from the bottom position, both as the tap's target and for the comparison with the
        // top banner below.
        var small = banner.SmallRect;
        run.Check(small is { X: >= 0, Y: >= 0, Width: > 100 } && small.XMax <= Screen.Width && small.YMax <= Screen.Height,
            $"The small house banner lies at {small}, off the screen.");
        run.Shot("house-banner-small");
        run.ClickAt(Gui.Flip(small.Center));
        run.WaitUntil(() => !banner.IsSmallBannerShown, "a tap to close the small house banner");
        houseAds.ShowBanner(BannerPosition.up_center);
        run.Wait(0.2f);
        // A smaller Y is higher on the screen in these coordinates.
        run.Check(banner.SmallRect.Y < small.Y, "The top house banner is not above the bottom one.");
        houseAds.HideBanner();
        run.Check(!banner.IsSmallBannerShown, "The small house banner did not hide.");
    }

    static void RateTheGame(Run run)
    {
        // The current parameters are copied and one key is set on the copy, so the refresh passes
        // on the other values unchanged.
        var config = new Dictionary<string, string>(PlatformZelcore.Current!.RemoteParameters!) { ["ZEL_RATE_FILER_AGINST_STORE"] = "TRUE" };
        Zelcore.RefreshConfig(config);
        // Stays null until the failure event sets it to 0, which lets the last wait tell "no
        // answer yet" from an answer. A low rating is expected to end in that event.
        int? rated = null;
        Zelcore.RateThisAppFailEvent += () => rated = 0;
        Zelcore.ShowRateThisApp();
        run.WaitUntil(() => Scenes.Find<ZelRTA>() is { IsVisible: true }, "the rate prompt");
        var prompt = Scenes.Find<ZelRTA>()!;
        run.Wait(0.2f);
        run.Shot("rate-stars");

        // Two stars ask for a word instead of the store.
        run.ClickAt(Gui.Flip(prompt.StarRects[1].Center));
        // The message field belongs to this panel, so typing has to wait for it.
        run.WaitUntil(() => prompt.IsMailPanelShown, "the message panel");
        run.Type(run.FindGui("RTAMessage"), "More maps, please");
        run.Shot("rate-message");
        run.ClickGui("SEND");
        run.WaitUntil(() => !prompt.IsVisible && rated is not null, "the rate prompt to close");
    }
}
