/*
 * Builds one result row of fixed size and stores its widgets in the row's fields, which Refresh
 * and TweenIn use afterwards. The tree has two empty, hidden entry groups and one group with the
 * whole content. TweenIn activates the entry for the row's side, moves the content under it and
 * plays that entry's tween, so the content itself needs no animation.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Results;

public sealed partial class UIResultPlayer
{
    /// <summary>
    /// Also the distance an entry starts from its place, so a row begins one full width to the
    /// side.
    /// </summary>
    public const float Width = 576;
    /// <summary>
    /// Figure and ColumnInset share this width. With the gap of 4 the columns step by 68, so
    /// columns 0, 1 and 2 lie 148, 80 and 12 from the right edge.
    /// </summary>
    const float ColumnWidth = 64;

    /// <summary>From the row's right edge to that of a column of figures.</summary>
    public static float ColumnInset(int column) => 12 + (2 - column) * (ColumnWidth + 4);

    public static Node Layout(UIResultPlayer row) => Group(
        Entry(-Width, out row._leftTween),
        Entry(Width, out row._rightTween),
        Group(
                Picture(out row._backBottomPlane, Plates.Flat(Theme.White)),
                Picture(out row._backPlane, Plates.Bare(Theme.White, 13)).Cover(2.5f, 2.5f, 2.5f, 9),
                Picture(out row._backAddPlane, Plates.Bare(Theme.White, 13)).Size(150, 92.5f).At(Anchor.TopLeft, 2.5f, 2.5f),
                Picture(Plates.Frame(Theme.Radius + 3, 4)).Cover(-3, -3, -3, -3).Ref(out row._selfIndocator),
                Picture(out row._tankModelShadow, Plates.Glow).Size(170, 56).At(Anchor.BottomLeft, -8, 6),
                Widget(out row._tankView, TankView.Layout).Size(170, 124).At(Anchor.BottomLeft, -4, 0),
                Icon(Icons.Crown, 50).At(Anchor.TopLeft, -16, -16).Rotated(18).Pulse(0.12f).Ref(out row._mvpIcon),
                Identity(row).Width(196).At(Anchor.Left, 164, 3))
            .Add(row._statValues.Select((_, i) => Figure(out row._statValues[i]).At(Anchor.Right, ColumnInset(i), 3)))
            .Ref(out row._playerTween)).Size(Width, 104);

    // An entry that slides the row in from one side: the reveal puts the row's content under the one for its side.
    static Node Entry(float fromX, out Tween tween) =>
        Group().With(new Tween { Duration = 0.35f, ClosedOffset = new Vector2(fromX, 0) }, out tween).Tagged(Window.NoBakedTween).Hidden();

    /// <summary>
    /// The commander's icon is held twice: as an Image, to change its sprite, and as the
    /// SceneObject that RefreshInventory hides until commanders are known.
    /// </summary>
    static Node Identity(UIResultPlayer row) => Column(4,
        DynamicTMProLabel.Of(out row._nickLabel, Theme.LargeText),
        Row(Theme.SmallGap,
            Pill(Theme.Well, Amount(Icons.Trophy, out row._trophiesLabel, 18)).Pad(8, 3, 14, 3),
            Icon(out row._commanderIcon, 36).Ref(out row._commanderGroup),
            Icon(Icons.Star, 32).Ref(out row._winsIcon))).Align(Anchor.Left);

    /// <summary>
    /// RefreshStats writes to these labels by column index, so the first value it reads lands in
    /// the leftmost figure. The text box is inset by 4 on both sides, which leaves 56 of the 64 for
    /// the digits.
    /// </summary>
    static Node Figure(out Label value) =>
        Picture(Plates.Bare(Theme.Well, 12)).Tint(Color.White.WithAlpha(0.45f)).Size(ColumnWidth, 60)
            .Add(Text(out value, 32).Cover(4, 0, 4, 0));
}
