/*
 * Builds the whole widget tree in code and keeps handles to the parts that the gallery's behaviour
 * and tour need. Create puts the gallery on a new canvas, and Layout stacks the display, the popup
 * and the icon page, the last two hidden at first. Each builder receives the gallery and writes
 * widgets into its fields through out arguments as it goes. Widgets that nothing drives later are
 * discarded with an underscore.
 */
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Art.Icons;
using Vornex.Engine.Audio.Synth;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;

namespace Vornex.Playtest;

/// <summary>A heads-up display over the scene, a popup with one of each widget, and a page of all the icons.</summary>
sealed partial class WidgetGallery : Component
{
    /// <summary>
    /// These fields are null until the layout has run, and the null! initialisers silence the
    /// compiler about it. A widget taken out of the layout without its field would fail only when
    /// the behaviour or the tour first uses it.
    /// </summary>
    Button _open = null!, _close = null!, _buy = null!, _locked = null!, _browse = null!, _back = null!, _lastCard = null!;
    Toggle _listTab = null!, _switch = null!, _checkbox = null!;
    SceneObject _popup = null!, _page = null!, _controls = null!, _lists = null!;
    Label _clock = null!, _price = null!, _gems = null!, _level = null!;
    Slider _slider = null!;
    TextField _name = null!;
    ProgressBar _progress = null!;
    NumberCounter _coins = null!;
    RecyclingList _ranking = null!;
    Image _cooldown = null!;
    RawImage _view = null!;

    /// <param name="view">What the popup's window on the scene shows.</param>
    public static WidgetGallery Create(Texture? view)
    {
        // The view's texture is set after this call because Layout, which runs as part of it, is
        // what fills the view field.
        Widget(out WidgetGallery gallery, Layout).Into(Canvas.Create("Interface"));
        gallery._view.Texture = view;
        return gallery;
    }

    /// <summary>
    /// The popup and page come after the display so that they lie over it, which the tour relies on
    /// when it checks that the open popup blocks the ICONS tile.
    /// </summary>
    static Node Layout(WidgetGallery gallery) =>
        Group(Hud(gallery), Settings(gallery).Ref(out gallery._popup).Hidden(), IconSheet(gallery).Ref(out gallery._page).Hidden());

    /// <summary>
    /// The row's gap of -8 makes neighbouring plates overlap, so the score and clock plates span
    /// 100 + 136 + 100 - 16 = 320 units. The two scores are fixed text, and only the clock between
    /// them is updated.
    /// </summary>
    static Node Hud(WidgetGallery gallery) =>
        Group(
            IconButton(out gallery._open, Icons.Gear).Add(Badge(out _)).Dock(Anchor.TopLeft),
            Row(-8,
                Plate(Theme.OwnTeam, Text("7", Theme.TitleText)).Pad(0, 0, 0, 5).Size(100, 58),
                Plate(Theme.Panel, Text(out gallery._clock, Theme.TitleText)).Pad(0, 0, 0, 5).Size(136, 68),
                Plate(Theme.Enemy, Text("5", Theme.TitleText)).Pad(0, 0, 0, 5).Size(100, 58)).Dock(Anchor.Top),
            Wallet(Icons.Gem, out gallery._gems, out _).Dock(Anchor.TopRight),
            MenuTile(out gallery._browse, Icons.Garage, "ICONS").Dock(Anchor.BottomLeft),
            RoundButton(out _, Icons.Bolt, Theme.Primary, 104)
                .Add(Picture(out gallery._cooldown, Plates.Frame(Plates.Round, 6)).Cover(-9)).At(Anchor.BottomRight, 40, 36));

    /// <summary>
    /// Both tab bodies share one group of fixed height, so the popup keeps its size when they swap.
    /// Only the LISTS toggle is kept, because its on and off states decide which body shows; Lists
    /// starts hidden to match.
    /// </summary>
    static Node Settings(WidgetGallery gallery) =>
        Popup("WIDGETS", out gallery._close,
            Tabs(Tab(out Toggle _, Icon(Icons.Gear, 30), "CONTROLS"), Tab(out gallery._listTab, Icon(Icons.Leaders, 30), "LISTS")),
            Group(Controls(gallery).Ref(out gallery._controls), Lists(gallery).Ref(out gallery._lists).Hidden()).Height(370),
            Row(
                Button(out gallery._locked, Icon(Icons.Lock, 32), "LOCKED"),
                PriceButton(out gallery._buy, Icons.Gem, out gallery._price).Add(Sticker("-20%")),
                Button(out _, Theme.Primary, "BATTLE"))).Width(940);

    static Node Controls(WidgetGallery gallery) =>
        Row(Theme.WideGap,
            Column(
                SettingRow(Icons.Music, "Music", Switch(out gallery._switch)),
                SettingRow(Icons.Sound, "Volume", Slider(out gallery._slider).Width(230)),
                SettingRow(Icons.Chat, "Quick chat", Checkbox(out gallery._checkbox)),
                TextField(out gallery._name, "Your name", characterLimit: 24),
                Row(LevelStar(out gallery._level, 52), ProgressBar(out gallery._progress, Theme.Reward)).FillWidth()).Fill(),
            Column(
                Well(Rays(Theme.Reward.Light.WithAlpha(0.6f), 300), Icon(Icons.Chest, 130), TextureView(out gallery._view).Cover(4))
                    .Masked().Fill(),
                Row(Icon(Icons.Coin), Number(out gallery._coins, Theme.TitleText), Spacer(), Spinner(36)).FillWidth(),
                Paragraph("Text wraps, takes <color=#FFD84A>colours</color> and <size=28>sizes</size>, and speaks по-русски, "
                    + "ελληνικά and other scripts.")).Fill()).Fill();

    /// <summary>
    /// The row holds up to eleven icons and then a crown card, the only one made clickable, so that
    /// the tour has a known target at its far end.
    /// </summary>
    static Node Lists(WidgetGallery gallery) =>
        Column(
            Well(RecyclingList(out gallery._ranking)).Pad(3).Fill(),
            ScrollRow(out _, [.. Icons.All.Take(11).Select(Offer), Offer(Icons.Crown).Clickable(out gallery._lastCard)]).Pad(4)
                .Height(128)).Fill();

    static Node Offer(Sprite icon) => Plate(Theme.Epic, Icon(icon, 60), "x10").Gap(0).Size(112, 112);

    static Node IconSheet(WidgetGallery gallery) =>
        Page("ICONS", out gallery._back,
            ScrollGrid(out _, 82, 82, Icons.All.Select(icon => Card(Icon(icon, 58)).Pad(0, 0, 0, Plates.Lip))).Gap(8).Pad(0));
}
