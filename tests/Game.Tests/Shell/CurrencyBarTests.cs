using Vornex.Battle.Arena.Models.Paths;
using Vornex.Engine.Device;
using Vornex.Engine.Maths;
using Vornex.Model.Rewards;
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
        var bar = UI.UserInfo.GameCurrencyBar;
        bar.PlayEffect(ItemType.Coins);
        StepSeconds(4);
        var coins = CoinsFlight(bar);
        var before = coins.Transform.Parent!.RectTransform.ScreenCenter;

        // The gems stand right of the coins, so hiding them moves the coins.
        bar.SetupPanel(showGems: false, showCoins: true, showTickets: false);
        StepSeconds(0.1f);

        var group = coins.Transform.Parent!.RectTransform.ScreenCenter;
        Assert.True(Vector2.Distance(before, group) > 10, $"the coins stayed at {group}");
        var start = coins.Transform.Position;
        Assert.True(Vector2.Distance(new Vector2(start.X, start.Y), Screen.Size / 2) < 1, $"it sets out from {start}");
        var end = coins.Transform.TransformPoint(coins.GetComponent<SplineParticles>()!.Spline.Points[^1].Position);
        Assert.True(Vector2.Distance(new Vector2(end.X, end.Y), group) < 1, $"{end} against {group}");
    }

    static UISplineParticlesHelper CoinsFlight(UIGameCurrencyBar bar)
    {
        var flights = bar.GetComponentsInChildren<UISplineParticlesHelper>(includeInactive: true);
        Assert.Equal(3, flights.Count);
        // The groups stand as tickets, coins, gems.
        return flights[1];
    }
}
