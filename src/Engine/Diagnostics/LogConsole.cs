/*
 * Shows log entries as labels on a sheet in front of the game. Log.Logged hands each entry to
 * Take, which only queues it, and Update turns the queue into labels while the sheet is visible.
 * Layout builds the widgets and fills the fields that the other methods use, so it has to run
 * before them. Opening and closing go through IsVisible, which asks the hooks, swaps the sheet
 * with the tab and holds or gives back the time scale.
 */
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Objects;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Engine.Diagnostics;

using Canvas = Canvas.Canvas;

/// <summary>The log on screen, in front of the game. A tab at the top edge opens it.</summary>
public sealed class LogConsole : Component
{
    const int SortingOrder = 900;
    const int MostLines = 120;
    const int LongestLine = 600;

    readonly Queue<LogEntry> _unshown = [];
    Button _open = null!, _close = null!, _clear = null!;
    ScrollView _scroll = null!;
    Tween _sheet = null!;
    /// <summary>
    /// The scale to give back on closing; null while this console is not holding time.
    /// </summary>
    float? _timeScaleBefore;

    /// <summary>Asked just before a console opens; one that answers false keeps it closed.</summary>
    public static readonly List<Func<bool>> OnBeforeOpen = [];

    /// <summary>Asked just before a console closes; one that answers false keeps it open.</summary>
    public static readonly List<Func<bool>> OnBeforeClose = [];

    public bool PausesGame { get; set; }
    public bool OpensOnException { get; set; }

    public bool IsVisible
    {
        get => _sheet.SceneObject.ActiveSelf;
        set
        {
            // Setting the present value asks no hook, and a refusal leaves sheet, tab and time as
            // they were.
            if (value == IsVisible || !AllAgree(value ? OnBeforeOpen : OnBeforeClose))
                return;

            _sheet.SceneObject.SetActive(value);
            _open.SceneObject.SetActive(!value);
            HoldTime(value && PausesGame);
        }
    }

    public static SceneObject Template() => Widget<LogConsole>(Layout);

    public void ShowAtOnce()
    {
        IsVisible = true;
        _sheet.SetOpen(true);
    }

    protected override void OnCreate()
    {
        _open.Clicked += () => IsVisible = true;
        _close.Clicked += () => IsVisible = false;
        _clear.Clicked += () => KeepLast(0);
    }

    protected override void OnEnable() => WhileEnabled.Listen(h => Log.Logged += h, h => Log.Logged -= h, Take);

    // Lines become labels only while someone is looking.
    protected override void Update()
    {
        if (!IsVisible || _unshown.Count == 0)
            return;

        // Measured before the new labels lengthen the range, so that a reader who has scrolled up
        // is not pulled down.
        bool isAtEnd = _scroll.ScrollPosition >= _scroll.ScrollRange - 1;
        while (_unshown.TryDequeue(out var entry))
            Line(entry).Into(_scroll.Content);
        KeepLast(MostLines);

        // The layout has to count the new labels before ScrollRange is read as the new end.
        LayoutGroup.Rebuild(_sheet);
        if (isAtEnd)
            _scroll.ScrollPosition = _scroll.ScrollRange;
    }

    static Node Layout(LogConsole console) =>
        new Node("Console").With(new Canvas { SortingOrder = SortingOrder, IgnoresInputSwitch = true }).Add(
            Button(out console._open, Theme.Panel, Text("LOG", Theme.SmallText)).MinSize(70).Height(34).At(Anchor.Top),
            Plate(Plates.Bare(Theme.Well, 0),
                Row(Heading("Log"), Spacer(), Button(out console._clear, "Clear").Height(52),
                    IconButton(out console._close, Symbols.Close, Theme.Danger, 52)).FillWidth(),
                Scroll(out console._scroll, Axis.Vertical, Column(Theme.SmallGap).Align(Anchor.TopLeft)))
            .Cover().SlideFrom(Anchor.Top).OnShow().Ref(out console._sheet).Hidden());

    static Node Line(LogEntry entry)
    {
        // Log.Exception puts the whole exception, message included, into StackTrace, so its Text
        // would add nothing.
        string text = (entry.Kind == LogKind.Exception ? entry.StackTrace : entry.Text).TrimEnd();
        var tone = entry.IsFailure ? Theme.Danger : entry.Kind == LogKind.Warning ? Theme.Primary : Theme.White;
        return Paragraph(text[..Math.Min(text.Length, LongestLine)], Theme.SmallText).Literal().Plain().Tint(tone).Align(Anchor.TopLeft);
    }

    // Every hook is asked, even after one has refused, so that none misses the change it was told of.
    static bool AllAgree(List<Func<bool>> hooks)
    {
        bool isAgreed = true;
        // The loop runs over a copy, so a hook may add or remove hooks without breaking it.
        foreach (var hook in hooks.ToArray())
            isAgreed &= hook();
        return isAgreed;
    }

    void Take(LogEntry entry)
    {
        _unshown.Enqueue(entry);
        // Nothing drains the queue while the sheet is hidden, so the 121st entry pushes out the
        // oldest.
        if (_unshown.Count > MostLines)
            _unshown.Dequeue();
        if (entry.Kind == LogKind.Exception && OpensOnException)
            IsVisible = true;
    }

    void KeepLast(int lines)
    {
        var list = _scroll.Content.Transform;
        // The loop ends only because DestroyImmediate lowers ChildCount at once; child 0 is the
        // oldest label.
        while (list.ChildCount > lines)
            DestroyImmediate(list.GetChild(0).SceneObject);
    }

    void HoldTime(bool hold)
    {
        // The right side is read first: a scale of 1.5 is saved before 0 replaces it, and closing
        // puts 1.5 back. Without a saved scale, closing leaves Time.Scale alone.
        if (hold)
            (_timeScaleBefore, Time.Scale) = (Time.Scale, 0);
        else if (_timeScaleBefore is { } scale)
            (_timeScaleBefore, Time.Scale) = (null, scale);
    }
}
