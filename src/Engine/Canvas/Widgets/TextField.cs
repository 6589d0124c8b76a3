namespace Vornex.Engine;

/// <summary>One line of text that the player types. It has the keyboard from a press on it until Enter or a press elsewhere.</summary>
public sealed partial class TextField : Selectable
{
    const float BlinkSeconds = 0.5f;

    string _text = "";
    int _caret;
    float _lastEditTime;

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

    public void SetTextWithoutNotify(string? text)
    {
        Label.Text = _text = Shortened(text ?? "", CharacterLimit > 0 ? CharacterLimit : int.MaxValue);
        _caret = Math.Min(_caret, _text.Length);
    }

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (!IsUsable)
            return;

        EventSystem.Selected = this;
        (IsFocused, _caret, _lastEditTime) = (true, _text.Length, Time.UnscaledNow);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        _caret = Label.IndexAt(Label.RectTransform.ScreenToLocal(pointer.Position).X - Label.RectTransform.Rect.XMin);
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
        float caretX = IsFocused ? Label.WidthBefore(_caret) : 0;
        float scroll = Mathf.Clamp(Label.RectTransform.Offset.X, -caretX, Math.Max(-caretX, Label.RectTransform.Width - caretX));
        Label.RectTransform.Offset = new Vector2(Mathf.Clamp(scroll, Math.Min(0, Label.RectTransform.Width - Label.PreferredWidth), 0), 0);

        Placeholder?.Enabled = _text.Length == 0;
        Caret?.Enabled = IsFocused && (Time.UnscaledNow - _lastEditTime) % (2 * BlinkSeconds) < BlinkSeconds;
        Caret?.RectTransform.Offset = new Vector2(caretX, 0);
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

    static string Shortened(string text, int limit) =>
        text.Length <= limit ? text : text[..(limit > 0 && char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : limit)];
}
