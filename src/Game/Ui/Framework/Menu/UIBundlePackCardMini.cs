/*
 * Shows one bundle on the main menu with a countdown, and opens the bundle group of the shop when
 * clicked. The card starts hidden; MainWindow picks the bundle and calls ShowBundle, which sets
 * the name and starts the timer. The countdown follows the time left for the active bundles as a
 * whole, not for the one shown, and hides the card when that runs out.
 */
using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Shop;
using Vornex.Ui.Battle.Play;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Rewards;
using Vornex.Ui.Garage.Shop;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Menu;

/// <summary>The main menu's advertisement of the best bundle on offer.</summary>
public sealed class UIBundlePackCardMini : Component
{
    Label _bundleName = null!, _timerLabel = null!;
    Button _btnGoToShop = null!;
    /// <summary>
    /// Runs on UI.Instance and not on this card, so hiding the card does not stop it.
    /// </summary>
    FrameTask? _timerCor;

    public static Node Layout(UIBundlePackCardMini card) =>
        Button(out card._btnGoToShop, Theme.Epic,
                Group(Glow(Theme.White, 100).At(Anchor.Center), Icon(Icons.Gift, 60).At(Anchor.Center).Pulse()).Size(72),
                Column(2, Text(out card._bundleName).FillWidth(), Countdown(out card._timerLabel)).FillWidth())
            .Pad(8, 0, 14, Plates.Lip).Size(MainWindow.SideCardWidth, 88).Hidden();

    public void ShowBundle(ShopBundle bundle)
    {
        SceneObject.SetActive(true);
        // League 1 has a title of its own; the bundles of other leagues carry the league's name.
        _bundleName.Text = bundle.League == 1 ? Strings.ShopBundlesTitleStartedBundle : LocalizationExtentions.GetLeagueName(bundle.League);
        if (ShopBundle.ActiveSecondsRemaining > 0)
            StartTimer();
    }

    public void HideBundle() => SceneObject.SetActive(false);

    public void StartTimer()
    {
        // ShowBundle is called again on later menu refreshes, and without this stop each call
        // would add another countdown writing to the same label.
        _timerCor?.Stop();
        _timerCor = UI.Instance.StartTask(CountDown());
    }

    protected override void Start() => _btnGoToShop.Clicked += () =>
    {
        AudioManager.Play2D(SoundType.Click);
        ShopPopup.ShowGroup(ShopGroup.Bundle);
    };

    IEnumerator CountDown()
    {
        var second = Wait.RealSeconds(1);
        float remaining;
        do
        {
            // Read before the wait and tested after it. With 0.5 seconds left the loop goes round
            // once more; the next reading, now used up, is still written and stays for a second
            // before the card is hidden.
            remaining = ShopBundle.ActiveSecondsRemaining;
            // Unseen under a match, and a new text each second there would be garbage in the fight.
            if (UI.ActiveWindow is not GameWindow)
                _timerLabel.Text = UIHangarChestItem.Clock(TimeSpan.FromSeconds(remaining));

            yield return second;
        }
        while (remaining > 0);

        HideBundle();
    }
}
