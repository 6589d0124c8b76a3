using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;

namespace Vornex.Engine.Canvas.Widgets;

using Input = Input.Input;

/// <summary>One line of text that the player types. It has the keyboard from a press on it until Enter or a press elsewhere.</summary>
public sealed class TextField : Selectable
{
    const char SecretMark = '\u2022';

    readonly LineEditor _editor = new();
    string _text = "";

    /// <summary>Raised whenever the text changes, by typing or by code.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised when the field loses the keyboard, for whatever reason.</summary>
    public event Action<string>? EndEdit;

    /// <summary>Raised by Enter, before <see cref="EndEdit"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Left-aligned across a masked parent.</summary>
    public Label Label { get; set; } = null!;

    public Label? Placeholder { get; set; }
    public Graphic? Caret { get; set; }

    /// <summary>Zero is no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>A password: each character shows as a dot.</summary>
    public bool IsSecret { get; set; }

    [field: NotCopied]
    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            string before = _text;
            SetTextWithoutNotify(value);
            if (_text != before)
                ValueChanged?.Invoke(_text);
        }
    }

    private protected override bool Sinks => false;

    int Limit => CharacterLimit > 0 ? CharacterLimit : int.MaxValue;

    public void SetTextWithoutNotify(string? text)
    {
        _text = LineEditor.Shortened(text ?? "", Limit);
        Label.Text = IsSecret ? new string(SecretMark, _text.Length) : _text;
    }

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (!IsUsable)
            return;

        EventSystem.Selected = this;
        IsFocused = true;
        _editor.MoveCaret(_text.Length);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        _editor.MoveCaret(Label.IndexAt(Label.RectTransform.ScreenToLocal(pointer.Position).X - Label.RectTransform.Rect.XMin));
    }

    protected override void Update()
    {
        if (IsFocused && !IsUsable)
            Unfocus();
        if (IsFocused)
            ReadKeyboard();
    }

    protected override void LateUpdate()
    {
        float caretX = IsFocused ? Label.WidthBefore(_editor.Caret) : 0;
        float scroll = Mathf.Clamp(Label.RectTransform.Offset.X, -caretX, Math.Max(-caretX, Label.RectTransform.Width - caretX));
        Label.RectTransform.Offset = new Vector2(Mathf.Clamp(scroll, Math.Min(0, Label.RectTransform.Width - Label.PreferredWidth), 0), 0);

        if (Placeholder != null)
            Placeholder.Enabled = _text.Length == 0;
        if (Caret != null)
        {
            Caret.Enabled = IsFocused && _editor.ShowsCaret;
            Caret.RectTransform.Offset = new Vector2(caretX, 0);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    internal override void OnDeselect()
    {
        if (!IsFocused)
            return;

        IsFocused = false;
        Call(static field => ((TextField)field).EndEdit?.Invoke(((TextField)field)._text));
    }

    void Unfocus()
    {
        if (ReferenceEquals(EventSystem.Selected, this))
            EventSystem.Selected = null;
    }

    void ReadKeyboard()
    {
        if (_editor.Edit(_text, Limit) is var edited && edited != _text)
            Text = edited;

        if (Input.GetKeyDown(Key.Enter))
        {
            Submitted?.Invoke(_text);
            Unfocus();
        }
    }
}
