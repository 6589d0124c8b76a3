/*
 * Turns a frame's keyboard input into a new line of text and a caret place. The caller holds the
 * text, passes it to Edit and takes back the result; only the caret and the time of its last move
 * are kept here. Insertions and deletions go through Replace, whose MoveCaret restarts the blink.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Input;

namespace Vornex.Engine.Canvas.Text;

using Input = Input.Input;

/// <summary>The caret in one line of text, and what the keyboard does to the line.</summary>
sealed class LineEditor
{
    const float BlinkSeconds = 0.5f;

    float _lastEditTime;

    public int Caret { get; private set; }

    /// <summary>
    /// Counted from the last move, so the caret is lit while typing: dark at 0.7 s, lit again at
    /// 1.1 s.
    /// </summary>
    public bool ShowsCaret => (Time.UnscaledNow - _lastEditTime) % (2 * BlinkSeconds) < BlinkSeconds;

    /// <summary>
    /// A cut inside a surrogate pair drops the whole pair: "ab" and an emoji, cut to 3, give 2.
    /// </summary>
    public static string Shortened(string text, int limit) =>
        text.Length <= limit ? text : text[..(limit > 0 && char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : limit)];

    public void MoveCaret(int index) => (Caret, _lastEditTime) = (index, Time.UnscaledNow);

    /// <summary>The text after this frame's typing.</summary>
    public string Edit(string text, int limit = int.MaxValue)
    {
        // The text may have become shorter since the last call, and a caret beyond its end would
        // break the slicing.
        Caret = Math.Min(Caret, text.Length);
        if (!Input.TypedText.IsEmpty)
            text = Insert(text, Input.TypedText.ToString(), limit);

        if (Input.GetKey(Key.Control) && Input.GetKeyStroke(Key.V))
            return Insert(text, Clipboard.Text, limit);
        if (Input.GetKeyStroke(Key.Backspace))
            return Replace(text, Before(text), Caret, "");
        if (Input.GetKeyStroke(Key.Delete))
            return Replace(text, Caret, After(text), "");

        if (Input.GetKey(Key.Control) && Input.GetKeyDown(Key.C))
            Clipboard.Text = text;
        else if (Input.GetKeyStroke(Key.Left))
            MoveCaret(Before(text));
        else if (Input.GetKeyStroke(Key.Right))
            MoveCaret(After(text));
        else if (Input.GetKeyDown(Key.Home))
            MoveCaret(0);
        else if (Input.GetKeyDown(Key.End))
            MoveCaret(text.Length);
        return text;
    }

    int Before(string text) => Caret - (Caret == 0 ? 0 : Caret > 1 && char.IsLowSurrogate(text[Caret - 1]) ? 2 : 1);

    int After(string text) => Caret + (Caret == text.Length ? 0 : char.IsSurrogatePair(text, Caret) ? 2 : 1);

    string Insert(string text, string typed, int limit)
    {
        // Line breaks are control characters, so a paste stays on one line.
        string printable = string.Concat(typed.Where(character => !char.IsControl(character)));
        return Replace(text, Caret, Caret, Shortened(printable, Math.Max(0, limit - text.Length)));
    }

    string Replace(string text, int from, int to, string with)
    {
        MoveCaret(from + with.Length);
        return text[..from] + with + text[to..];
    }
}
