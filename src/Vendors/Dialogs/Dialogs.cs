/*
 * Shows the phone's alerts, prompts and toasts over the game. Alert and Prompt go through Reply,
 * which is given one action to open a sheet and one to report failure; the sheet's buttons and
 * back action close it, and the caller's callback is handed to that close. Toasts need no answer:
 * they pass through a queue one at a time, each with a timer that removes it and brings up the
 * next.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Vendors.Dialogs;

sealed class Dialogs : StandIn, IDialogs
{
    const float ShortToastSeconds = 2, LongToastSeconds = 3.5f;
    const int OverTheGame = 950;

    readonly Queue<(string Text, float Seconds)> _waitingToasts = [];
    Canvas? _toast;

    public string? ShownToast { get; private set; }

    public void Alert(string title, string message, string[] buttons, Action<string?> done) =>
        Reply(() => OpenAlert(title, message, buttons, done), fail: () => done(null));

    /// <summary>
    /// On failure the caller gets its own field texts back, with null for the button.
    /// </summary>
    public void Prompt(string title, string message, string[] fields, string positive, string negative, Action<PromptAnswer> done) =>
        Reply(() => OpenPrompt(title, message, fields, positive, negative, done), fail: () => done(new PromptAnswer(null, fields)));

    // As on the phone, a toast asked for while another is up waits its turn, so that none is lost behind the next.
    public void Toast(string text, bool isLong = false)
    {
        _waitingToasts.Enqueue((text, isLong ? LongToastSeconds : ShortToastSeconds));
        if (_toast == null)
            ShowNextToast();
    }

    static void OpenAlert(string title, string message, string[] buttons, Action<string?> done)
    {
        // Declared ahead of the sheet because the buttons' handlers capture it; they run only on a
        // click, when it has been assigned.
        Sheet sheet = null!;
        // For "Yes" and "No", "Yes" gets the primary tone, and a click passes its label to done;
        // the back action passes null.
        var row = Row(buttons.Select((label, i) => Choice(label, i == 0 ? Theme.Primary : Theme.Secondary, () => sheet.Close(() => done(label)))));
        sheet = Sheet.Open("Alert", Dialog(Text(title), Paragraph(message).Width(480), row), back: () => sheet.Close(() => done(null)));
    }

    static void OpenPrompt(string title, string message, string[] fields, string positive, string negative, Action<PromptAnswer> done)
    {
        Sheet sheet = null!;
        var inputs = new TextField[fields.Length];
        // Select is lazy: the fields are made, and inputs filled, only as Column goes through the
        // lines. Going through them a second time would put new fields in inputs, and the answer
        // would no longer be read from those on screen.
        var lines = fields.Select((text, i) =>
        {
            var node = TextField(out inputs[i]).Width(480);
            inputs[i].Text = text;
            return node;
        });

        // The texts are read when the close calls back, and go along whichever button was chosen,
        // the negative one and back included.
        void Answer(string? button) => sheet.Close(() => done(new PromptAnswer(button, [.. inputs.Select(input => input.Text)])));

        var answer = Row(Choice(negative, Theme.Secondary, () => Answer(negative)), Choice(positive, Theme.Primary, () => Answer(positive)));
        var layout = Dialog(Text(title), message == "" ? null : Paragraph(message).Width(480), Column(lines), answer);
        sheet = Sheet.Open("Prompt", layout, back: () => Answer(null));
    }

    static Node Choice(string label, Tone tone, Action chosen)
    {
        var node = Button(out var button, tone, label).Width(220);
        button.Clicked += chosen;
        return node;
    }

    void ShowNextToast()
    {
        // With nothing waiting both are cleared, which lets the next call to Toast show its text
        // at once.
        if (!_waitingToasts.TryDequeue(out var toast))
        {
            (_toast, ShownToast) = (null, null);
            return;
        }

        var canvas = _toast = Canvas.Create("Toast", OverTheGame, Phone.Root.Transform);
        canvas.IgnoresInputSwitch = true;
        Pill(Theme.Well, Text(toast.Text, Theme.SmallText)).Pad(28, 10, 28, 12).At(Anchor.Bottom, 0, 60).FadeIn().Into(canvas);
        ShownToast = toast.Text;
        // The timer holds the canvas it was started for, so that it can tell whether that toast is
        // still the current one.
        Later(() => TakeToastAway(canvas), toast.Seconds);
    }

    void TakeToastAway(Canvas canvas)
    {
        // A timer that comes due for an earlier canvas must do nothing, or it would cut short the
        // toast that is up now.
        if (canvas != _toast)
            return;

        Destroy(canvas.SceneObject);
        ShowNextToast();
    }
}
