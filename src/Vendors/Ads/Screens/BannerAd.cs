/*
 * Shows an ad as a strip on a canvas of its own instead of in a Sheet. It therefore replaces both
 * how the base class puts an ad up and how it takes one down. CloseButton stays null, which the
 * base Present could not handle.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Vendors.Ads.Network;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Ads.Screens;

/// <summary>Lies over the game's edge and does not pause it.</summary>
sealed class BannerAd : AdView
{
    const int UnderTheSheets = 900;

    Canvas _canvas = null!;

    private protected override Node Layout()
    {
        var layout = Plate(Advert.Tone.Darker(0.8f),
                Icon(Advert.Icon, 60),
                Column(0, Heading(Advert.Title), Text(Advert.Slogan, Theme.SmallText)).Align(Anchor.Left).FillWidth(),
                Pill(Theme.Well, Note("AD")),
                Button(out var action, Theme.Primary, Advert.CallToAction).Height(54))
            .Across().Pad(14, 4, 14, 4 + Plates.Lip).Size(640, 84).At(Slot.Position).FadeIn().OnShow();

        ActionButton = action;
        action.Clicked += () => Slot.Clicked?.Invoke();
        return layout;
    }

    private protected override void Present(Node layout)
    {
        _canvas = Canvas.Create($"{Vendor} banner", UnderTheSheets, Phone.Root.Transform);
        _canvas.IgnoresInputSwitch = true;
        layout.Into(_canvas);
    }

    /// <summary>
    /// Switched off before it is destroyed, so it leaves the screen at once. The report goes
    /// through the network, in a later frame, as AdSlot promises for all its reports.
    /// </summary>
    private protected override void Withdraw(Action then)
    {
        _canvas.SceneObject.SetActive(false);
        Destroy(_canvas.SceneObject);
        AdNetwork.After(0, then);
    }
}
