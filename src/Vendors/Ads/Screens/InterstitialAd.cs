/*
 * Lays out a full-screen still ad, which the base class opens in a Sheet. It never sets
 * IsFinished, so its slot's Closed always receives false.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Ads.Screens;

sealed class InterstitialAd : AdView
{
    private protected override Node Layout()
    {
        var layout = Group(
            Backdrop(Advert.Tone.Darker(0.8f)),
            Column(
                Hero(320),
                Text(Advert.Title, 76),
                Heading(Advert.Slogan).Tint(Theme.Primary),
                Text(Advert.SocialContext),
                Space(Theme.SmallGap),
                Button(out var action, Theme.Primary, Advert.CallToAction).Width(300).Pulse()).Pop(),
            Disclaimer().Dock(Anchor.TopLeft),
            IconButton(out var close, Symbols.Close, Theme.Danger, 56).Dock(Anchor.TopRight));

        (CloseButton, ActionButton) = (close, action);
        // Subscribed before Close, so the click is reported while the ad is still up, as
        // AdSlot.Clicked promises.
        action.Clicked += () => Slot.Clicked?.Invoke();
        action.Clicked += Close;
        return layout;
    }
}
