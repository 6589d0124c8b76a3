using static Vornex.Engine.Canvas.Kit.Kit;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Canvas.Widgets;

namespace Vornex.Art.Kit;

using Icons = Vornex.Art.Icons.Icons;

/// <summary>The pieces that the game's screens share, beyond the engine's <see cref="Kit"/>.</summary>
public static class GameKit
{
    /// <summary>An icon with a number beside it: a price, a reward or a score.</summary>
    public static Node Amount(Sprite icon, out Label amount, float size = Theme.LargeText) => Amount(out _, icon, out amount, size);

    public static Node Amount(out Image image, Sprite? icon, out Label amount, float size = Theme.LargeText) =>
        Row(Theme.SmallGap, Icon(out image, icon, size * 1.4f), Text(out amount, size));

    /// <summary>A green button with a currency and a price.</summary>
    public static Node PriceButton(out Button button, Sprite currency, out Label price) =>
        Button(out button, Theme.Confirm, Amount(currency, out price));

    /// <summary>A balance in the top bar, with a plus that leads to the shop.</summary>
    public static Node Wallet(Sprite currency, out Label balance, out Button plus) =>
        Pill(Theme.Panel,
                Text(out balance, "0", 24).FillWidth(),
                Icon(currency, 54).At(Anchor.Left, -12),
                RoundButton(out plus, Icons.Plus, Theme.Confirm, 38).At(Anchor.Right, 4))
            .Pad(44, 0, 46, 0).Size(176, 46);

    /// <summary>A big button with an icon over its caption.</summary>
    public static Node MenuTile(out Button button, Sprite icon, Caption caption, Tone? tone = null) =>
        Button(out button, tone ?? Theme.Secondary, Icon(icon, 54), Text(caption, 18)).Down().Gap(0).Pad(8, 4, 8, 10).Size(120, 98);

    /// <summary>A named figure of a part or a player, across its parent.</summary>
    public static Node StatRow(Sprite icon, Node name, out Label value) =>
        Well(Icon(icon, 34), name.Tint(Theme.Muted).Align(Anchor.Left).FillWidth(), Text(out value, 24)).Across().Pad(12, 7).FillWidth();

    /// <summary>A caption on the left and its control on the right, across its parent.</summary>
    public static Node SettingRow(Sprite icon, Node name, Node control) =>
        Card(Icon(icon), name.Align(Anchor.Left).FillWidth(), control).Across().Pad(14, 8, 14, 8 + Plates.Lip).FillWidth().MinSize(0, 68);

    /// <summary>A heading between two rules, over a group of cards.</summary>
    public static Node Section(Node heading) => Row(Divider(), heading, Divider()).FillWidth();

    /// <summary>The time that something has left.</summary>
    public static Node Countdown(out Label time) => Pill(Theme.Well, Icon(Icons.Clock, 26), Text(out time)).Pad(6, 4, 14, 4);

    /// <summary>A slanted tag on a card's top left corner, such as "NEW" or a discount.</summary>
    public static Node Sticker(Node caption, Tone? tone = null) =>
        Plate(Plates.Flat(tone ?? Theme.Danger, 8), caption).Pad(10, 3).At(Anchor.TopLeft, -10, 0).Rotated(10);

    /// <summary>A star with the player's level on it.</summary>
    public static Node LevelStar(out Label level, float size = 64) =>
        Icon(Icons.Experience, size).Add(Text(out level, size * 0.36f).Cover(size * 0.22f, size * 0.1f, size * 0.22f, 0));
}
