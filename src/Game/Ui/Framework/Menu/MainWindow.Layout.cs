/*
 * Builds the control tree of the main menu and fills the fields that the rest of MainWindow works
 * on. Layout places the groups around the edges of the screen and passes the window to League,
 * Tabs, Offers and Chest, which store their controls in it through out parameters and Ref. The
 * fields hold null until that has happened, so nothing may touch them before the tree is built.
 * What is shown, counted or pointed at is decided later by the refresh methods.
 */
using Vornex.Art.Icons;
using Vornex.Art.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Ui.Framework.Menu.Bars;
using Vornex.Ui.Framework.Menu.Hangar;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Garage.Rewards;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Menu;

public sealed partial class MainWindow
{
    /// <summary>
    /// Shared by the quest button below and by UIBundlePackCardMini, so that both cards in the
    /// right column keep the same width.
    /// </summary>
    public const float SideCardWidth = 256;

    Label _trophiesLabel = null!;
    /// <summary>
    /// An empty holder of size 60. Refresh puts the icon of the current league into it and replaces
    /// that icon on each pass.
    /// </summary>
    RectTransform _leagueIconContainer = null!;
    MainTabButton _tanksButton = null!, _shopButton = null!, _leadersButton = null!, _socialButton = null!;
    Button _battleButton = null!;
    Button _questsButton = null!;
    Button _commandBtn = null!;
    UICountMarker _questCountNotification = null!;
    Button _leaguesButton = null!;
    Button _settingsButton = null!;
    /// <summary>
    /// Indexed by the position of a slot in User.Current.ChestSlots.Values. Layout fills the places
    /// 0 to 3, so a fifth chest slot needs a longer array and one more Chest call.
    /// </summary>
    readonly UIHangarChestItem[] _chestItems = new UIHangarChestItem[4];
    UIBundlePackCardMini _bandlePackMini = null!;
    UIChestScore _mvpChest = null!, _winsChest = null!;
    Button _socialLeadersBtn = null!;

    /// <summary>
    /// The league button's offset is computed from UIUserInfo.Width, so a wider user panel pushes
    /// it to the right instead of running under it.
    /// </summary>
    public static Node Layout(MainWindow menu) =>
        Group(
            Stage(
                Widget<UITankRotate>(UITankRotate.Layout).Size(460, 380).At(Anchor.Center),
                Hotspot(out menu._commandBtn).Named("Commander").Size(210, 180).At(Anchor.TopLeft, 180, 110)),
            League(menu).At(Anchor.TopLeft, UIUserInfo.Width + 28, 14).SlideFrom(Anchor.Top),
            IconButton(out menu._settingsButton, Icons.Gear, Theme.Panel).Dock(Anchor.TopRight).SlideFrom(Anchor.Top),
            Tabs(menu).At(Anchor.TopLeft, Theme.Margin, 112).SlideFrom(Anchor.Left),
            Offers(menu).At(Anchor.TopRight, Theme.Margin, 112).SlideFrom(Anchor.Right),
            Row(Chest(menu, 0), Chest(menu, 1), Chest(menu, 2), Chest(menu, 3)).At(Anchor.Bottom, -50, Theme.Margin)
                .SlideFrom(Anchor.Bottom),
            Button(out menu._battleButton, Theme.Primary, Text(Strings.Keys.BattleButton, Theme.HugeText))
                .Size(290, 130).Dock(Anchor.BottomRight).SlideFrom(Anchor.Right));

    static Node League(MainWindow menu) =>
        Button(out menu._leaguesButton, Theme.Panel,
                Group().Size(60).Ref(out menu._leagueIconContainer),
                GameKit.Amount(Icons.Trophy, out menu._trophiesLabel))
            .Pad(10, 0, 16, Plates.Lip).Height(76);

    /// <summary>
    /// Only the tanks and shop tabs ask for a count marker, and they are the only ones whose
    /// CountMarker RefreshTabs and RefreshShopMarker write to.
    /// </summary>
    static Node Tabs(MainWindow menu) =>
        Column(10,
            MainTabButton.Of(out menu._tanksButton, Icons.Garage, Strings.Keys.TanksButton, needCountMarker: true),
            MainTabButton.Of(out menu._shopButton, Icons.Shop, Strings.Keys.ShopButton, needCountMarker: true),
            MainTabButton.Of(out menu._leadersButton, Icons.Leaders, Strings.Keys.LeadersButton),
            MainTabButton.Of(out menu._socialButton, Icons.Social, Strings.Keys.SocialButton),
            IconButton(out menu._socialLeadersBtn, Icons.Medal).Hidden());

    // The column moves the groups below the bundle card up while it is hidden, in place of moving `_rightGroups` between the
    // heights of `_posRightGroupWithBundle` and `_posRightGroupWithoutBundle`.
    static Node Offers(MainWindow menu) =>
        Column(10,
            Widget(out menu._bandlePackMini, UIBundlePackCardMini.Layout),
            Button(out menu._questsButton, Theme.Card, Icon(Icons.Quests, 56), Text(Strings.Keys.QuestsTitle, Theme.LargeText).FillWidth())
                .Size(SideCardWidth, 80).Add(Widget(out menu._questCountNotification, UICountMarker.Layout)),
            UIChestScore.Of(out menu._winsChest, UIChestScoreType.Wins),
            UIChestScore.Of(out menu._mvpChest, UIChestScoreType.Mvp));

    /// <summary>
    /// Writes the new widget straight into the array element, so slot must be a valid index of
    /// _chestItems.
    /// </summary>
    static Node Chest(MainWindow menu, int slot) => Widget(out menu._chestItems[slot], UIHangarChestItem.Layout);
}
