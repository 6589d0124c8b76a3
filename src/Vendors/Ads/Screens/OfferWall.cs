/*
 * Lists every product as a row with a button that pays its points once for each opening of the
 * wall. The points go to the network under the vendor's name, so they outlast this view.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Vendors.Ads.Network;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Ads.Screens;

/// <summary>A click completes an offer, and its points wait at the vendor until the client collects them.</summary>
sealed class OfferWall : AdView
{
    private protected override Node Layout()
    {
        var layout = Page("Offer wall", out var back, Text("These offers are made up: one click completes each.").Tint(Theme.Muted))
            .Add(Adverts.All.Select(Offer));
        // Must be set here, because Present attaches Close to it right after the layout is built.
        CloseButton = back;
        return layout;
    }

    Node Offer(Advert advert)
    {
        var row = Card(
            Plate(Plates.Flat(advert.Tone), Icon(advert.Icon, 80)).Pad(Theme.SmallGap),
            Column(2, Text(advert.Title, Theme.TitleText), Text(advert.Offer.Task).Tint(Theme.Muted)).Align(Anchor.Left).FillWidth(),
            Button(out var earn, Theme.Confirm, $"+{advert.Offer.Points} points").Width(220)).Across().Gap(Theme.WideGap).Width(900);

        // Only the first row finds it null, so the action button is the first offer's.
        if (ActionButton == null)
            ActionButton = earn;
        earn.Clicked += () => Complete(advert, earn);
        return row;
    }

    /// <summary>
    /// The button is disabled first, so an offer cannot be earned twice on the same wall. Points
    /// are added before the click is reported, so a client that collects them in its Clicked
    /// handler finds them there.
    /// </summary>
    void Complete(Advert advert, Button earn)
    {
        (earn.Interactable, earn.Label!.Text) = (false, "Earned");
        AdNetwork.Current.AddPoints(Vendor, advert.Offer.Points);
        Slot.Clicked?.Invoke();
    }
}
