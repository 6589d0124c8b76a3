/*
 * Covers the popup offered when a player cannot afford a price: when it opens, which of its two
 * forms it takes, and how it closes. The tests open it directly with ShowGoldConfirm or through
 * the ShopUtility price checks, and pass _answers.Add as the callback. What lands in _answers then
 * tells a confirmed conversion from a mere closing.
 */
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Model.Account;
using Vornex.Model.Shop;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Shop;

namespace Vornex.Game.Tests.Shop;

public sealed class NoMoneyPopupTests : ShopWorld
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the list starts empty every time.
    /// </summary>
    readonly List<bool> _answers = [];

    // The shipped table pays 15 coins a gem, so 250 missing coins cost 17 gems.
    [Theory]
    [InlineData(17, "17", true)]
    [InlineData(16, "250", false)]
    public void Missing_coins_are_offered_for_gems_only_to_a_player_who_has_them(int gems, string shown, bool isConversion)
    {
        // 250 / 15 is 16.67 and rounds up to 17 gems. A player with 16 could cover just 240 coins,
        // so the popup shows the missing 250 coins instead of a gem price.
        LoadPlayer($""" "Gems": {gems} """);
        // A popup already open beneath gives the conversion somewhere to return to, which the last
        // check of that branch relies on.
        Open(() => CurrencyBuyPopup.Show(ShopSettings.Data.CoinPacks[0]));

        Open(() => NoMoneyPopup.ShowGoldConfirm(250, _answers.Add));
        Assert.True(Shows(shown));
        Assert.True(Shows(isConversion ? Strings.NoMoneyBuyByGems : Strings.NoMoneyMessage));
        Click(isConversion ? Strings.ShopBuy : Strings.NoMoneyFix);
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 2);
        StepSeconds(1);

        if (isConversion)
        {
            Assert.Equal([true], _answers);
            Assert.IsType<CurrencyBuyPopup>(UI.ActiveWindow);
        }
        else
        {
            // The fix button leads to the coin group of the shop and never reports an answer, so a
            // caller waiting on the callback hears nothing.
            Assert.Empty(_answers);
            Assert.Equal((true, ShopGroup.Coin), (UI.ActiveWindow is ShopPopup, UI.GetWindow<ShopPopup>().CurrentGroup));
        }
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 250)]
    [InlineData(false, 0)]
    [InlineData(false, 30)]
    public void Only_a_price_beyond_the_purse_opens_the_offer_of_what_is_missing(bool isCoins, int missing)
    {
        LoadPlayer(""" "Gems": 50 """);
        bool canPay = false;
        // With nothing missing the price equals the purse exactly, and that must still count as
        // payable. The result is captured inside the action because Open returns nothing.
        Open(() => canPay = isCoins
            ? ShopUtility.ValidateCoinsPrice(User.Current.Coins + missing, callback: _answers.Add)
            : ShopUtility.ValidateGemsPrice(User.Current.Gems + missing));

        Assert.Equal((missing == 0, missing > 0), (canPay, UI.ActiveWindow is NoMoneyPopup));
    }

    [Fact]
    public void Closing_without_the_button_never_converts()
    {
        LoadPlayer(""" "Gems": 50 """);
        Open(() => NoMoneyPopup.ShowGoldConfirm(250, _answers.Add));

        PressBack();
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 2);

        Assert.Empty(_answers);
        Assert.False(UI.ActiveWindow is NoMoneyPopup);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cross_and_a_click_beside_the_panel_each_close_without_converting(bool isCross)
    {
        LoadPlayer(""" "Gems": 50 """);
        Open(() => NoMoneyPopup.ShowGoldConfirm(250, _answers.Add));
        StepSeconds(0.3f);

        var buttons = UI.GetWindow<NoMoneyPopup>().GetComponentsInChildren<Button>();
        var dimmer = buttons.Single(button => button.SceneObject.Name == "Dimmer").RectTransform.ScreenRect;
        // The cross has neither a label nor a name to search by here, so it is found as the one
        // unlabelled button that is not the dimmer.
        var cross = buttons.Single(button => button.Label == null && button.SceneObject.Name != "Dimmer").RectTransform.ScreenCenter;
        // Four pixels in from the dimmer's corner is still on the dimmer but clear of the panel in
        // the middle.
        ClickAt(isCross ? cross : dimmer.Min + new Vector2(4, 4));
        StepUntil(() => !UI.Instance.IsSwitchingWindow, seconds: 2);

        Assert.Empty(_answers);
        Assert.False(UI.ActiveWindow is NoMoneyPopup);
    }
}
