/*
 * Holds the monkey's repertoire: Act picks one action by weight, and that action sends clicks,
 * keys, text or wheel turns through the run and the input queue, or changes the window. Every
 * action announces itself through Say before it acts. The order matters, because the lock watch
 * looks after every frame, also those an action steps through, and prints the same queue of recent
 * steps when it finds a lock.
 */
using Vornex.Engine;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Device;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Playtest;

// What the monkey's hands may do, and how often.
sealed partial class Monkey
{
    /// <summary>
    /// Awkward input for fonts, layout and parsing: several scripts, emoji, a right-to-left
    /// override, a NUL, a zero-width space, markup, format marks and a line of 300 letters.
    /// </summary>
    static readonly string[] Texts =
    [
        "hello", "Привет, танкист", "日本語のテキスト", "🙂🚀🔥", "Ünïcødé ßtraße", "\u202Egnirts desrever", "a\u0000b", "zero\u200Bwidth",
        "'; DROP TABLE users; --", "{0} %s %n", "<b>bold</b>", new string('W', 300), "\t \n", "١٢٣ مرحبا",
    ];

    /// <summary>
    /// Escape is not among these, since PressEscape has a weight of its own.
    /// </summary>
    static readonly Key[] Keys = [Key.Enter, Key.Backspace, Key.Tab, Key.Space, Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left];

    (int Weight, Action Do)[] Actions => field ??=
    [
        (20, ClickAnywhere),
        (36, ClickControl),
        (8, Drag),
        (6, TurnWheel),
        (6, TypeText),
        (4, PressKey),
        (10, PressEscape),
        (3, Resize),
        (2, Minimise),
        (3, UpsetServer),
    ];

    /// <summary>
    /// Draws a new point at every read, so a caller that needs the same point twice must keep it in
    /// a variable.
    /// </summary>
    static Vector2 AnyPoint => new(Rng.Range(0f, Screen.Width - 1), Rng.Range(0f, Screen.Height - 1));

    void Act()
    {
        // Quitting is the one thing that ends the session for good, so the monkey says no to it.
        if (UIMessageOverlay.IsShown && _run.ShowsText(Strings.ApplicationQuitConfirm))
        {
            Say("declines to quit");
            // If no usable No button can be clicked, Escape is the answer instead. Either way this
            // uses up the monkey's turn.
            if (_run.Shown<Selectable>().Find(IsNo) is { } no && Run.PointOn(no) is { } point)
                _run.ClickAt(point);
            else
                _run.Tap(Key.Escape);
            return;
        }

        // The weights are relative and need not reach 100; here they sum to 98, so the roll is 0
        // to 97.
        int roll = Rng.Range(0, Actions.Sum(action => action.Weight));
        foreach (var (weight, action) in Actions)
        {
            // Each weight is taken off until the roll falls below zero. A roll of 60 goes to 40,
            // then 4, then -4, and so lands on Drag.
            if ((roll -= weight) < 0)
            {
                action();
                return;
            }
        }
    }

    static bool IsNo(Selectable control) => control.IsUsable && Says(control, Strings.CommonNo);

    /// <summary>
    /// The whole caption must match, apart from case; a label that merely contains it does not
    /// count.
    /// </summary>
    static bool Says(Selectable control, string caption) =>
        control.GetComponentsInChildren<Label>().Exists(label => label.Text.Equals(caption, StringComparison.OrdinalIgnoreCase));

    void ClickAnywhere()
    {
        var point = AnyPoint;
        Say($"clicks at {point}");
        _run.ClickAt(point);
    }

    void ClickControl()
    {
        // A tutorial lets little else be pressed, but the hand may point at something that is not yet free.
        if (TutorialUIController.Hand is { Target: { } target } && Run.PointOn(target) is { } onTarget && Rng.Value < 0.5f)
        {
            Say($"follows the hand to {target.Name}");
            _run.ClickAt(onTarget);
            return;
        }

        // Canvas controls and immediate-mode elements are drawn from one list, after those without
        // a clickable point are dropped.
        var controls = _run.Shown<Selectable>().Where(control => control.IsUsable)
            .Select(control => (Name: control.Transform.Path, Point: Run.PointOn(control), IsBattle: Says(control, Strings.BattleButton)))
            .Concat(Gui.Elements.Where(element => element.Kind is GuiKind.Button or GuiKind.Toggle or GuiKind.TextField)
                .Select(element => (Name: $"gui {element.Text}", Point: GuiPoint(element), IsBattle: false)))
            .Where(control => control.Point is not null)
            .ToList();
        if (controls.Count == 0)
        {
            ClickAnywhere();
            return;
        }

        // The battle button is one among dozens, and the monkey is to see battles too.
        int battle = controls.FindIndex(control => control.IsBattle);
        // With a battle button among 20 controls its chance is 0.15 + 0.85 / 20, about 19 percent,
        // as the even draw can land on it too. Without one the index is -1 and the even draw
        // decides alone.
        var (name, point, _) = controls[battle >= 0 && Rng.Value < 0.15f ? battle : Rng.Range(0, controls.Count)];
        Say($"clicks {name}");
        _run.ClickAt(point!.Value);
    }

    /// <summary>
    /// Null when another element lies over the centre, so a covered element is not offered for
    /// clicking.
    /// </summary>
    static Vector2? GuiPoint(GuiElement element) =>
        Gui.ElementAt(Gui.Flip(element.Rect.Center)) == element ? Gui.Flip(element.Rect.Center) : null;

    void Drag()
    {
        // Half the drags are short, as a swipe or a spin is.
        var from = AnyPoint;
        var to = Rng.Value < 0.5f ? AnyPoint : from + new Vector2(Rng.Range(-120f, 120f), Rng.Range(-60f, 60f));
        Say($"drags from {from} to {to}");
        _run.DragBetween(from, to, Rng.Range(0.05f, 1.5f));
    }

    void TurnWheel()
    {
        float notches = Rng.Range(-3f, 3f);
        Say($"turns the wheel by {notches:0.0}");
        // The pointer moves first, so that the scroll reaches whatever lies under the new point.
        InputQueue.MoveMouse(AnyPoint);
        InputQueue.Scroll(new Vector2(0, notches));
        Deliver();
    }

    void TypeText()
    {
        // In three cases out of ten, or when no field can be clicked, the text goes to whatever
        // has the focus, if anything does.
        var fields = _run.Shown<TextField>().Where(field => field.IsUsable && Run.PointOn(field) is not null).ToList();
        if (fields.Count > 0 && Rng.Value < 0.7f)
            _run.ClickAt(Run.PointOn(fields[Rng.Range(0, fields.Count)])!.Value);

        string text = Texts[Rng.Range(0, Texts.Length)];
        // Length counts UTF-16 units, so the three emoji are logged as 6 characters.
        Say($"types {text.Length} characters");
        InputQueue.Type(text);
        Deliver();
        if (Rng.Value < 0.3f)
            _run.Tap(Key.Enter);
    }

    void PressKey()
    {
        var key = Keys[Rng.Range(0, Keys.Length)];
        Say($"presses {key}");
        _run.Tap(key);
    }

    void PressEscape()
    {
        Say("presses Escape");
        _run.Tap(Key.Escape);
    }

    void Resize()
    {
        // One time in five the window takes the smallest size. Otherwise width and height are
        // drawn apart, up to 2560 and 1440, so odd proportions occur.
        var (width, height) = Rng.Value < 0.2f ? (320, 240) : (Rng.Range(320, 2561), Rng.Range(240, 1441));
        Say($"resizes to {width}x{height}");
        Screen.SetResolution(width, height, fullScreen: false);
        _run.Step();
    }

    void Minimise()
    {
        int frames = Rng.Range(10, 600);
        Say($"minimises for {frames} frames");
        // The pause ends within this action, so no other action meets a minimised game. The lock
        // watch drops any running count while the world is paused.
        World.SetPaused(true);
        _run.Step(frames);
        World.SetPaused(false);
        _run.Step();
    }

    void Deliver()
    {
        // Steps frames until the queued input has been taken, so that one action's input does not
        // run into the next.
        while (!InputQueue.IsEmpty)
            _run.Step();
    }

    // The last steps are printed when something locks.
    void Say(string what)
    {
        string window = UI.Instance == null ? "-" : UI.ActiveWindow?.GetType().Name ?? "-";
        _recent.Enqueue($"[{Time.PreciseRealTime:0.0}] {window}: {what}");
        // Trimming after the add keeps the queue at RecentSteps entries, with the newest last.
        if (_recent.Count > RecentSteps)
            _recent.Dequeue();
        if (_run.Get(CommonOptions.Verbose))
            Console.Error.WriteLine(_recent.Last());
    }
}
