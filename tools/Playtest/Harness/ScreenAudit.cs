using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

/// <summary>
/// Judges what the screen draws, in the order of drawing: a plate, popup, toast or control that lies over another's text or
/// button, text that the window or a mask cuts, and text under the smallest size that the interface allows. A piece is a
/// window's own part (its plates and controls, the bars it has taken in), a card of the notifications, the hint panel, or
/// a tank's display; the parts of one piece may overlap as their layout means them to.
/// </summary>
static class ScreenAudit
{
    public const float SmallestText = 16;

    // In layout units: less than this of an overlap is an outline's or a shadow's touch.
    const float Touch = 5;
    const float Seen = 0.3f;
    const float WholeScreen = 0.85f;

    // The size each label was last seen at: one that is growing or shrinking is on its way, as a countdown's number is; and
    // the opacity of each graphic, for one that fades in or out is on its way too.
    static readonly Dictionary<Label, float> LastSizes = [];
    static Dictionary<Graphic, float> _lastAlphas = [], _alphas = [];

    public static List<string> Faults()
    {
        List<DrawnGraphic> drawn = [];
        Canvases.ListScreen(drawn);
        return Faults(drawn);
    }

    public static List<string> Faults(List<DrawnGraphic> drawn)
    {
        float unit = UI.Instance != null ? UI.Canvas.ScaleFactor : 1;
        var screen = new Quad(0, 0, Screen.Width, Screen.Height);
        // A dimmer that is still fading in already puts what lies below out of play.
        var all = drawn.Select(item => new Item(item)).ToList();
        int lowest = all.FindLastIndex(item => item.Drawn.Alpha > 0.05f && item.IsFloor(screen));
        (_lastAlphas, _alphas) = (_alphas, _lastAlphas);
        _alphas.Clear();
        foreach (var item in all)
            _alphas[item.Graphic] = item.Drawn.Alpha;
        var items = all.Skip(Math.Max(lowest, 0)).Where(item => item.Drawn.Alpha >= Seen && IsAtRest(item.Graphic)
            && _lastAlphas.TryGetValue(item.Graphic, out float last) && Math.Abs(last - item.Drawn.Alpha) < 0.02f).ToList();

        List<string> faults = [];
        for (int i = 0; i < items.Count; i++)
        {
            var target = items[i];
            if (target.Graphic is Label label && !string.IsNullOrWhiteSpace(label.Text))
                JudgeText(target, label, screen, unit, faults);

            if (!target.IsTarget || target.IsWholeScreen(screen))
                continue;

            for (int j = i + 1; j < items.Count; j++)
            {
                var cover = items[j];
                if (cover.Piece == target.Piece || !cover.Covers || cover.IsWholeScreen(screen) || IsShadow(cover, target)
                    || (target.IsOfWorld && !cover.IsControl))
                    continue;

                var overlap = cover.Seen.Intersect(target.Seen);
                if (!overlap.IsEmpty && overlap.Width / unit >= Touch && overlap.Height / unit >= Touch)
                {
                    faults.Add($"{Name(cover)} covers {Name(target)}");
                    break;
                }
            }
        }

        return [.. faults.Distinct()];
    }

    // A title drawn twice, the lower copy darker and a little aside.
    static bool IsShadow(Item cover, Item target) => cover.Graphic is Label over && target.Graphic is Label under && over.Text == under.Text;

    static void JudgeText(Item item, Label label, Quad screen, float unit, List<string> faults)
    {
        // A display that follows its tank leaves the screen with it, and a list scrolls its rows out of sight.
        var ink = item.Drawn.Ink;
        if (item.IsOfWorld)
            ink = ink.Intersect(screen);
        else if (label.GetComponentInParent<ScrollView>() is not null)
            ink = ink.Intersect(item.Drawn.Clip);
        var kept = ink.Intersect(item.Drawn.Clip).Intersect(screen);
        if (!kept.IsEmpty && (kept.Width < ink.Width - Touch * unit || kept.Height < ink.Height - Touch * unit))
            faults.Add($"{Name(item)} is cut");

        float size = label.ShownFontSize * item.Drawn.Scale;
        bool isSteady = LastSizes.TryGetValue(label, out float last) && Math.Abs(last - size) < 0.1f;
        LastSizes[label] = size;
        if (size < SmallestText - 0.5f && isSteady)
            faults.Add($"{Name(item)} is {size:0.#} px");
    }

    // Sliding, popping or fading in is on its way to rest; a closed tween is out of sight.
    static bool IsAtRest(Graphic graphic)
    {
        for (var node = graphic.Transform; node != null; node = node.Parent)
        {
            if (node.GetComponent<Tween>() is { } tween && (tween.IsPlaying || !tween.IsOpen))
                return false;
        }

        return true;
    }

    static string Name(Item item) => item.Graphic is Label label
        ? $"\"{Shorten(label.Text)}\" ({Path(item.Graphic.Transform)})"
        : Path(item.Graphic.Transform);

    static string Shorten(string text) => text.Length > 40 ? text[..40] + "…" : text.ReplaceLineEndings(" ");

    static string Path(Transform node)
    {
        List<string> names = [];
        for (; node != null && node.GetComponent<Canvas>() is null; node = node.Parent!)
            names.Add(node.Name);
        names.Reverse();
        return string.Join("/", names.TakeLast(5));
    }

    sealed class Item(DrawnGraphic drawn)
    {
        public DrawnGraphic Drawn => drawn;
        public Graphic Graphic => drawn.Graphic;
        public Transform Piece { get; } = PieceOf(drawn.Graphic.Transform);

        /// <summary>
        /// On a canvas of the world's displays, which crowd as the tanks do, and slip under the battle's banners and panels; the
        /// controls, which stay, must keep clear of them.
        /// </summary>
        public bool IsOfWorld { get; } = drawn.Graphic.GetComponentInParent<Canvas>() is { } canvas && (UI.Instance == null || canvas != UI.Canvas);

        public Quad Seen => (drawn.Graphic is Label ? drawn.Ink : drawn.Box).Intersect(drawn.Clip);

        public bool IsTarget => Graphic is Label label ? !string.IsNullOrWhiteSpace(label.Text)
            : Graphic.GetComponent<Selectable>() is { IsUsable: true };

        // Soft lights and glows let what is behind show through, a frame draws only a thin rim round what it marks, and the
        // pointing hand moves on and lets the pointer through.
        public bool Covers => !Graphic.IsAdditive && Graphic.GetComponentInParent<UITutorialHand>() is null && Graphic switch
        {
            Label label => !string.IsNullOrWhiteSpace(label.Text),
            Image image => image.Sprite is not ({ IsSoft: true } or { Rim: > 0 }) && (image.Sprite != null || Graphic.RaycastTarget),
            _ => true,
        };

        public bool IsControl => Piece.GetComponentInChildren<Selectable>() is { IsUsable: true };

        // A dimmer or a backdrop puts what lies below out of play, and so does a bubble, which any touch closes; but a hint
        // that speaks of something on the screen dims it only to wait for a click.
        public bool IsFloor(Quad screen) => (IsWholeScreen(screen) && Graphic.GetComponentInParent<TutorialMessageUI>() is not { Subject: not null })
            || Graphic.GetComponentInParent<TextInfoBubble>() is not null || Graphic.GetComponentInParent<ChestInfoBubble>() is not null;

        public bool IsWholeScreen(Quad screen)
        {
            var seen = Seen.Intersect(screen);
            return !seen.IsEmpty && seen.Width * seen.Height >= WholeScreen * screen.Width * screen.Height;
        }

        // The highest node that draws something, below a canvas, a window or the containers of windows and notifications.
        static Transform PieceOf(Transform node)
        {
            var piece = node;
            for (; node.Parent is { } parent && !IsLayer(parent); node = parent)
            {
                if (parent.GetComponent<Graphic>() is not null)
                    piece = parent;
            }

            return piece;
        }

        static bool IsLayer(Transform node) => node.GetComponent<Canvas>() is not null || node.GetComponent<Window>() is not null
            || node.Name is "Windows" or "Notifications";
    }
}
