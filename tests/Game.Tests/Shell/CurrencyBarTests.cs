/*
 * Runs the currency bar inside the main window and checks the flights, labels and group visibility
 * around a reward effect. Each test changes the shown groups or the loaded player, plays an effect
 * and steps the clock to a moment within or after it. Flights finds the three flights in hierarchy
 * order, and the other lookups index into that order.
 */
using System.Globalization;
using Vornex.Battle.Arena.Models.Paths;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Menu.Bars;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class CurrencyBarTests : ShellWorld
{
    public CurrencyBarTests() => UI.Register<MainWindow>(MainWindow.Layout);

    [Fact]
    public void A_flight_still_runs_from_the_middle_of_the_screen_to_its_group_when_another_group_is_hidden_after_it_has_flown()
    {
        ShowAndSettle<MainWindow>();
        var bar = UI.Instance.UserInfo.GameCurrencyBar;
        bar.PlayEffect(ItemType.Coins);
        StepSeconds(4);
        var coins = CoinsFlight(bar);
        var before = coins.Transform.Parent!.RectTransform.ScreenCenter;

        // The gems stand right of the coins, so hiding them moves the coins.
        bar.SetupPanel(showGems: false, showCoins: true, showTickets: false);
        StepSeconds(0.1f);

        var group = coins.Transform.Parent!.RectTransform.ScreenCenter;
        // Guards the premise: had the group not moved, a flight still aimed at the old place would
        // pass the end check too.
        Assert.True(Vector2.Distance(before, group) > 10, $"the coins stayed at {group}");
        var start = coins.Transform.Position;
        Assert.True(Vector2.Distance(new Vector2(start.X, start.Y), Screen.Size / 2) < 1, $"it sets out from {start}");
        // The last spline point is local to the flight, so it is transformed before it can be
        // compared with the group's screen centre.
        var end = coins.Transform.TransformPoint(coins.GetComponent<SplineParticles>()!.Spline.Points[^1].Position);
        Assert.True(Vector2.Distance(new Vector2(end.X, end.Y), group) < 1, $"{end} against {group}");
    }

    [Fact]
    public void A_loss_shows_at_once_and_a_gain_only_once_its_effect_has_counted_it_up()
    {
        MainWindow.needCheckUsrRewards = false;
        ShowAndSettle<MainWindow>();
        var bar = UI.Instance.UserInfo.GameCurrencyBar;
        // A remembered count of 50 makes the 30 loaded next a loss, which the label and the stored
        // count must follow without any effect.
        LocalConfig.SetLastRewardItemCount(ItemType.Gems, 50);

        LoadPlayer(""" "Gems": 30 """);
        Assert.Equal((Money.Gems(30), 30), (GemsLabel(bar).Text, LocalConfig.GetLastRewardItemCount(ItemType.Gems)));

        LoadPlayer(""" "Gems": 80 """);
        StepSeconds(0.5f);
        Assert.Equal((Money.Gems(30), 30), (GemsLabel(bar).Text, LocalConfig.GetLastRewardItemCount(ItemType.Gems)));

        // The count begins 1.25 s in and takes half a second.
        bar.PlayEffect(ItemType.Gems);
        // At 1.5 s the count is 0.25 s into its half second, so the label stands between 30 and
        // 80. The range 31 to 79 rules out both a count not begun and one already done.
        StepSeconds(1.5f);
        int counting = int.Parse(GemsLabel(bar).Text.Where(char.IsAsciiDigit).ToArray(), CultureInfo.InvariantCulture);
        StepSeconds(2);

        Assert.InRange(counting, 31, 79);
        Assert.Equal((Money.Gems(80), 80), (GemsLabel(bar).Text, LocalConfig.GetLastRewardItemCount(ItemType.Gems)));
    }

    [Fact]
    public void A_group_that_the_window_hides_is_shown_for_its_effect_and_hidden_again_after_it()
    {
        MainWindow.needCheckUsrRewards = false;
        ShowAndSettle<MainWindow>();
        var bar = UI.Instance.UserInfo.GameCurrencyBar;
        // The object is taken before the group is hidden, and the same reference is then watched
        // through the effect.
        var gems = Flights(bar)[2].Transform.Parent!.SceneObject;
        bar.SetupPanel(showGems: false, showCoins: true, showTickets: false);
        LocalConfig.SetLastRewardItemCount(ItemType.Gems, 0);
        LoadPlayer(""" "Gems": 5 """);
        Assert.False(gems.ActiveSelf);

        bar.PlayEffect(ItemType.Gems);
        // One second falls within the effect, and the three that follow carry it past its end.
        StepSeconds(1);
        bool isShownDuring = gems.ActiveSelf;
        StepSeconds(3);

        Assert.True(isShownDuring);
        Assert.False(gems.ActiveSelf);
        Assert.Equal(5, LocalConfig.GetLastRewardItemCount(ItemType.Gems));
    }

    static Label GemsLabel(UIGameCurrencyBar bar) => Flights(bar)[2].Transform.Parent!.SceneObject.GetComponentsInChildren<Label>()[0];

    static UISplineParticlesHelper CoinsFlight(UIGameCurrencyBar bar) => Flights(bar)[1];

    static List<UISplineParticlesHelper> Flights(UIGameCurrencyBar bar)
    {
        // Hidden groups must be included, or hiding one would shift the indexes that the callers
        // use.
        var flights = bar.GetComponentsInChildren<UISplineParticlesHelper>(includeInactive: true);
        Assert.Equal(3, flights.Count);
        // The groups stand as tickets, coins, gems.
        return flights;
    }
}
