/*
 * Edits the text at a caret: ReadKeyboard turns input into caret moves or into calls to Replace,
 * the one place here that assigns Text.
 */
namespace Vornex.Engine;

public sealed partial class TextField
{
    /// <summary>
    /// Steps over a surrogate pair as a whole, so Backspace and Left don't split one. At the start
    /// it gives the caret itself, and Backspace removes nothing.
    /// </summary>
    int Before => _caret - (_caret == 0 ? 0 : _caret > 1 && char.IsLowSurrogate(_text[_caret - 1]) ? 2 : 1);

    int After => _caret + (_caret == _text.Length ? 0 : char.IsSurrogatePair(_text, _caret) ? 2 : 1);

    void ReadKeyboard()
    {
        if (!Input.TypedText.IsEmpty)
            Insert(Input.TypedText.ToString());

        if (Input.GetKey(Key.Control) && Input.GetKeyStroke(Key.V))
            Insert(Clipboard.Text);
        else if (Input.GetKey(Key.Control) && Input.GetKeyDown(Key.C))
            Clipboard.Text = _text;
        else if (Input.GetKeyStroke(Key.Backspace))
            Replace(Before, _caret, "");
        else if (Input.GetKeyStroke(Key.Delete))
            Replace(_caret, After, "");
        else if (Input.GetKeyStroke(Key.Left))
            MoveCaret(Before);
        else if (Input.GetKeyStroke(Key.Right))
            MoveCaret(After);
        else if (Input.GetKeyDown(Key.Home))
            MoveCaret(0);
        else if (Input.GetKeyDown(Key.End))
            MoveCaret(_text.Length);

        // Stands apart from the chain above and after it, so text typed or pasted in the same call
        // is submitted too.
        if (Input.GetKeyDown(Key.Enter))
        {
            Submitted?.Invoke(_text);
            Unfocus();
        }
    }

    void Insert(string typed)
    {
        // Line breaks and tabs in pasted text are dropped first, so they use none of the room
        // under the limit.
        string printable = string.Concat(typed.Where(character => !char.IsControl(character)));
        Replace(_caret, _caret, CharacterLimit > 0 ? Shortened(printable, Math.Max(0, CharacterLimit - _text.Length)) : printable);
    }

    void Replace(int from, int to, string with)
    {
        MoveCaret(from + with.Length);
        Text = _text[..from] + with + _text[to..];
    }

    void MoveCaret(int index) => (_caret, _lastEditTime) = (index, Time.UnscaledNow);
}
