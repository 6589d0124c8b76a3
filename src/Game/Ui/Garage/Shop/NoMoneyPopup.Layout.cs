/*
 * Lays out the shortage prompt: a banner, a message, the amount and one button. Coins and gems
 * have their own amount groups in the same well, and the code that opens the popup shows one,
 * hides the other and sets the banner to match.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Shop;

public sealed partial class NoMoneyPopup
{
    Label _titleLabel = null!;
    SceneObject _goldGroup = null!;
    Label _goldCount = null!;
    /// <summary>
    /// This icon changes with the offer: a coin beside the missing coins, or a gem beside the price
    /// of converting them.
    /// </summary>
    Image _goldGroupMoneyIcon = null!;
    readonly Sprite _coinSprite = Icons.Coin, _gemSprite = Icons.Gem;
    SceneObject _gemGroup = null!;
    Label _gemCount = null!;
    Label _messageLabel = null!;
    Button _buyButton = null!;
    Label _buyButtonLabel = null!;
    Image _banner = null!;
    readonly Sprite _goldBanner = Plates.Raised(Theme.Coins, 22), _gemBanner = Plates.Raised(Theme.Gems, 22);
    Button _backButton = null!;
    Button _closeButton = null!;

    /// <summary>
    /// The tree starts in its coin form, with the gem group hidden. OnBuyClicked reads that group's
    /// active state to tell the two shortages apart, so it is more than a matter of looks.
    /// </summary>
    public static Node Layout(NoMoneyPopup popup) =>
        Popup(Text(out popup._titleLabel, Strings.Keys.NoMoneyTitle), out popup._closeButton, out popup._backButton,
                Group(Picture(out popup._banner, popup._goldBanner), Glow(Color.White.WithAlpha(0.45f), 220), Icon(Icons.Warning, 110))
                    .Size(540, 130),
                Paragraph(out popup._messageLabel).Align(Anchor.Center),
                Well(
                        Amount(out popup._goldGroupMoneyIcon, Icons.Coin, out popup._goldCount, Theme.TitleText).Ref(out popup._goldGroup),
                        Amount(Icons.Gem, out popup._gemCount, Theme.TitleText).Ref(out popup._gemGroup).Hidden())
                    .Pad(30, 10),
                Button(out popup._buyButton, Theme.Primary, Text(out popup._buyButtonLabel, Strings.Keys.NoMoneyFix)).Width(300))
            .Width(600);
}
