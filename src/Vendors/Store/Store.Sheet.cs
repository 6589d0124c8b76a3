using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using static Vornex.Engine.Canvas.Kit.IconArt;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Store;

// The store's own sheet, which says in so many words that this store takes no money.
sealed partial class Store
{
    static readonly Sprite Bag = Draw("store-bag",
        Solid("M10 18h28l-3 24H13z", Theme.Confirm), Stroke("M18 20v-6a6 6 0 0 1 12 0v6", 5));

    /// <summary>The sheet asking the player; null while none is up.</summary>
    public static Sheet? ConfirmationSheet { get; private set; }

    void Confirm(StoreProduct product)
    {
        var layout = Dialog(Text("Vornex Store"),
            Row(Icon(Bag, 96),
                Column(4, Heading(product.Title), Note(product.Description), Text(product.Price, Theme.TitleText).Tint(Theme.Gems))
                    .Align(Anchor.Left)).Gap(Theme.WideGap),
            Well(Paragraph("This is a test store. Nothing is charged, and no money changes hands.", Theme.BodyText))
                .Pad(Theme.Margin).Width(520),
            Row(Button(out var cancel, Theme.Secondary, "Cancel").Width(200), Button(out var buy, Theme.Primary, "Buy").Width(240)));

        var sheet = ConfirmationSheet = Sheet.Open("Store", layout, back: cancel.Click);
        cancel.Clicked += () => Answer(() => PurchaseFailed?.Invoke(product.ProductId, IStore.UserCancelled));
        buy.Clicked += () =>
        {
            if (ConfirmationSheet != sheet)
                return;

            var purchase = Pay(product);
            Answer(() => PurchaseSucceeded?.Invoke(purchase));
        };

        void Answer(Action outcome)
        {
            ConfirmationSheet = null;
            sheet.Close(outcome);
        }
    }
}
