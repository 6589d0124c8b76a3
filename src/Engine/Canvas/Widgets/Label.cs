using System.Globalization;
using Vornex.Engine.Canvas.Drawing;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Text;
using Vornex.Engine.Maths;

namespace Vornex.Engine.Canvas.Widgets;

/// <summary>Text in a rectangle. Setting the text that it already has costs nothing, and <see cref="Format"/> never allocates.</summary>
public sealed partial class Label : Graphic
{
    char[] _characters = [];
    int _length;
    Enum? _key;
    string? _text = "";

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value ?? "";
        }
    }

    /// <summary>A key of the game's texts, looked up when the label wakes. Setting the text forgets it.</summary>
    public Enum? Key
    {
        get => _key;
        set
        {
            if (value is not null)
                Text = Caption.Translate(value);
            _key = value;
        }
    }

    public Font Font { get; set => Restyle(ref field, value); } = Font.Heavy;
    public float FontSize { get; set => Restyle(ref field, value); } = Theme.BodyText;

    /// <summary>Switch it off for anything that a player typed, so that tags in it are shown and not obeyed.</summary>
    public bool IsRichText { get; set => Restyle(ref field, value); } = true;

    public bool Wraps { get; set => Restyle(ref field, value); }
    public bool ShrinksToFit { get; set => Restyle(ref field, value); } = true;
    public float MinFontSize { get; set => Restyle(ref field, value); } = 9;
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>As a fraction of the font size; zero is none.</summary>
    public float OutlineWidth { get; set; } = 0.1f;

    public Color OutlineColor { get; set; } = Theme.Outline;

    private protected override bool MayOverflow => !ShrinksToFit;

    ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    /// <summary>Makes what a player typed safe to put among tags.</summary>
    public static string Escape(string text) => text.Replace("<", RichText.LiteralBracket);

    public void SetText(ReadOnlySpan<char> text)
    {
        _key = null;
        if (text.SequenceEqual(Characters))
            return;

        if (text.Length > _characters.Length)
            _characters = new char[Math.Max(16, text.Length * 2)];
        text.CopyTo(_characters);
        (_length, _text, _isRead) = (text.Length, null, false);
        LayoutPass.Invalidate();
    }

    /// <summary>Shows a number as the invariant culture writes it.</summary>
    public void SetNumber(long number, string? format = null) => SetNumberIn(CultureInfo.InvariantCulture, number, format);

    /// <summary>Shows a number as this culture writes it.</summary>
    public void SetNumberIn(IFormatProvider culture, long number, string? format = null)
    {
        Span<char> digits = stackalloc char[96];
        number.TryFormat(digits, out int length, format, culture);
        SetText(digits[..length]);
    }

    /// <summary>For text that changes every frame: <c>label.Format($"{minutes}:{seconds:00}")</c>.</summary>
    public void Format(ref LabelText text) => text.MoveTo(this);

    // A template may be older than the language that its copy is shown in.
    protected override void OnCreate()
    {
        base.OnCreate();
        Key = _key;
    }

    protected override void Draw(DrawList list, Rect area)
    {
        float scale = FitInto(area.Size);
        list.DrawText(_flow, area, new TextLook(Color, Alignment, scale, OutlineWidth, OutlineColor));
    }

    void Restyle<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;

        (part, _isRead) = (value, false);
        LayoutPass.Invalidate();
    }

    internal override bool ShapesLayout => true;
}
