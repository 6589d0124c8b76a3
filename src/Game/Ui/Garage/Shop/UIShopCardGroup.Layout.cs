/*
 * Builds a shop group from a fixed row, a scrolling row and a timer line at the bottom. All of
 * them start hidden: EnableContainer later shows one of the rows by the number of cards, and
 * StartTimer shows the timer line. Layout also stores the category and the card template on the
 * group, and OnCreate needs that template to make the card pool.
 */
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Model.Shop;

namespace Vornex.Ui.Garage.Shop;

public partial class UIShopCardGroup
{
    ShopGroup _category;
    protected UIShopCard _shopCardTemplate = null!;
    /// <summary>
    /// Spans both rows and the timer, so Enable can fade and block the whole group at once.
    /// </summary>
    CanvasGroup _canvasGroup = null!;
    StackLayout _shopCardLayoutGroup4 = null!;
    ScrollView _shopCardScroll4x = null!;
    /// <summary>
    /// The row inside the scroll view; ContainerFor puts cards here and not in the view itself.
    /// </summary>
    RectTransform _scrollContent = null!;
    SceneObject _timerGroup = null!;
    Label _timerLabel = null!;

    /// <summary>A group of one category, whose cards are made from the template.</summary>
    public static Node Of<T>(out T group, ShopGroup category, UIShopCard template, Caption timerCaption = default)
        where T : UIShopCardGroup, new() =>
        Widget(out group, widget => Layout(widget, category, template, timerCaption));

    static Node Layout(UIShopCardGroup group, ShopGroup category, UIShopCard template, Caption timerCaption)
    {
        (group._category, group._shopCardTemplate) = (category, template);
        // The category gives the node its name, so ShopGroup.Gem becomes "GemGroup".
        return Group(
                Row(Theme.WideGap).At(Anchor.Center, 0, -18).Ref(out group._shopCardLayoutGroup4).Hidden(),
                Scroll(out group._shopCardScroll4x, Axis.Horizontal, Row(Theme.WideGap).Pad(Theme.Gap, 4).Ref(out group._scrollContent))
                    .Cover(0, 0, 0, 36).Hidden(),
                Row(Theme.SmallGap, Note(timerCaption), Countdown(out group._timerLabel))
                    .At(Anchor.Bottom, 0, 0).Ref(out group._timerGroup).Hidden())
            .Named($"{category}Group").Ref(out group._canvasGroup);
    }
}
