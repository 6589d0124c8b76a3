/*
 * Opens the main menu while a shop offer is running that has no bundle to show, and checks that
 * the card stays hidden and no error is logged.
 */
using Vornex.Model.Shop;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Menu;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Game.Tests.Shell;

public sealed class MenuBundleCardTests : ShellWorld
{
    public MenuBundleCardTests() => UI.Register<MainWindow>(MainWindow.Layout);

    // The offer's time runs for a player who may see offers, but the record names no bundle that this device's catalogue knows.
    [Theory]
    [InlineData("ShopBundles: [-1], ShopBundleSeconds: 50")]
    [InlineData("ShopBundles: [], ShopBundleSeconds: 50")]
    public void A_running_offer_without_a_known_bundle_leaves_the_card_hidden_and_the_menu_whole(string offer)
    {
        LoadPlayer($"ChestsOpened: 1, Wins: 2, Defeats: 1, {offer}");
        // These checks establish that the tutorials are done and the offer's time is running, so
        // the empty bundle list is what remains to keep the card hidden.
        Assert.True(TutorialMetaController.FirstChestOpened && TutorialSecondaryController.IsCompletedSecondary2);
        Assert.True(ShopBundle.ActiveSecondsRemaining > 0);
        Assert.Empty(ShopBundle.ActiveBundles);

        ShowAndSettle<MainWindow>();

        Assert.True(UI.ActiveWindow is MainWindow);
        // A hidden card is itself inactive, so the search has to include inactive objects to find
        // it.
        var card = UI.GetWindow<MainWindow>().GetComponentInChildren<UIBundlePackCardMini>(includeInactive: true)!;
        Assert.False(card.SceneObject.ActiveSelf);
        Assert.Empty(Errors);
    }
}
